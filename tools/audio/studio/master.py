"""Sets each clip's place in the mix and encodes it. The game plays every file at full volume."""

from dataclasses import dataclass

import numpy as np

from . import dsp
from .programs import run

BLOCK_SECONDS = 0.2
LIMITER_SECONDS = 0.004
MOST_LIMITING_DB = 5


@dataclass(frozen=True)
class Bus:
    """A kind of clip: how loud it is, how high it may peak, and how it is stored."""
    loudness_db: float
    peak_db: float
    quality: float
    rate: int = dsp.RATE


VOICE = Bus(loudness_db=-18, peak_db=-4, quality=2, rate=22050)
EFFECT = Bus(loudness_db=-23, peak_db=-7, quality=3)
LOOP = Bus(loudness_db=-28, peak_db=-10, quality=3)
MUSIC = Bus(loudness_db=-30, peak_db=-12, quality=2)


def loudness(signal):
    """Ear-weighted power in dB for one channel, pauses left out: close to LUFS, and usable on short clips."""
    def weighting(hertz):
        return np.sqrt((1 + 2.5 * (hertz / 1700) ** 2) / (1 + (hertz / 1700) ** 2) / (1 + (60 / hertz) ** 4))

    power = np.mean([dsp.shape(channel, weighting) ** 2 for channel in np.atleast_2d(signal.T)], axis=0)
    size = dsp.count(BLOCK_SECONDS)
    blocks = np.array([power[start:start + size].sum() / size for start in range(0, len(power), size // 4)])
    return 10 * np.log10(blocks[blocks > blocks.max() / 10].mean()) - 0.7


def level(signal, bus, gain_db=0):
    """Brings a clip to its bus's loudness. A very spiky one stays quieter instead of being squashed."""
    ceiling = 10 ** (bus.peak_db / 20)
    wanted = 10 ** ((bus.loudness_db + gain_db - loudness(signal)) / 20)
    allowed = ceiling * 10 ** (MOST_LIMITING_DB / 20) / np.abs(signal).max()
    return _limit(signal * min(wanted, allowed), ceiling)


def _limit(signal, ceiling):
    peaks = np.abs(np.atleast_2d(signal.T)).max(axis=0)
    if peaks.max() <= ceiling:
        return signal
    reach = dsp.count(LIMITER_SECONDS)
    needed = np.pad(ceiling / np.maximum(peaks, ceiling), 2 * reach, mode="wrap")
    held = np.lib.stride_tricks.sliding_window_view(needed, 2 * reach + 1).min(axis=1)
    window = np.hanning(2 * reach + 1)
    return (signal.T * np.convolve(held, window / window.sum(), "valid")).T


def encode(signal, bus, gain_db=0):
    """The levelled clip as Ogg Vorbis. The fixed serial number keeps the bytes the same from build to build."""
    samples = np.round(level(signal, bus, gain_db) * 32767).astype("<i2")
    channels = 1 if signal.ndim == 1 else signal.shape[1]
    return run("oggenc", "--quiet", "--raw", "--raw-chan", channels, "--raw-rate", dsp.RATE, "--resample", bus.rate,
               "--quality", bus.quality, "--serial", 1, "-", feed=samples.tobytes())
