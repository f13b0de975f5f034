"""Widens the tune of a level-headed voice into the sing-song that people use with small children.

Voiced speech is a train of pulses. Each is cut out and laid down again closer to its neighbours or further
from them, which changes the pitch and leaves the words, the pace and the colour of the voice alone.
"""

import numpy as np

from studio import dsp

HOP = dsp.count(0.005)
WINDOW = dsp.count(0.025)
SHORTEST_PERIOD, LONGEST_PERIOD = dsp.RATE // 290, dsp.RATE // 125
LEAST_PERIODICITY = 0.7
SHORTEST_RUN = 8
# No pulse moves more than about four semitones, beyond which the voice turns rough.
MOST_STRETCH = 1.27
# The whole line goes up a little, so that its deeper falls do not end in a growl.
LIFT = 1.07


def widen(signal, amount):
    """Every rise and fall of pitch, `amount` times as large."""
    periods = periods_of(signal)
    usual = np.median(periods[periods > 0])
    padded = np.pad(signal, 2 * LONGEST_PERIOD)
    result = padded.copy()
    edges = np.flatnonzero(np.diff(periods > 0, prepend=False, append=False))
    for first, end in edges.reshape(-1, 2):
        if end - first >= SHORTEST_RUN:
            frames = np.arange(first, end) * HOP + 2 * LONGEST_PERIOD
            stretch = np.clip((_smooth(periods[first:end]) / usual) ** (amount - 1) / LIFT, 1 / MOST_STRETCH, MOST_STRETCH)
            _respace(padded, result, frames, periods[first:end], stretch)
    return result[2 * LONGEST_PERIOD:-2 * LONGEST_PERIOD]


def periods_of(signal):
    """The length of a pulse in samples, every HOP samples; 0 where there is no pitch."""
    size = WINDOW + LONGEST_PERIOD
    padded = np.pad(dsp.band(signal, 80, 900), (size // 2, size))
    periods = []
    for start in range(0, len(signal), HOP):
        frame = padded[start:start + size]
        energy = np.convolve(frame ** 2, np.ones(WINDOW), "valid") + 1e-4
        likeness = np.correlate(frame, frame[:WINDOW]) / np.sqrt(energy * energy[0])
        period = SHORTEST_PERIOD + np.argmax(likeness[SHORTEST_PERIOD:])
        periods.append(period if likeness[period] > LEAST_PERIODICITY else 0)
    return np.median(np.lib.stride_tricks.sliding_window_view(np.pad(periods, 2), 5), axis=1)


def _smooth(values):
    return np.convolve(np.pad(values, 4, mode="edge"), np.ones(9) / 9, "valid")


def _pulses(signal, frames, periods):
    """Where the pulses are: out from the strongest, each next one is where the wave best repeats."""
    strongest = frames[0] + np.argmax(np.abs(signal[frames[0]:frames[-1]]))
    pulses = [strongest]
    for direction in (1, -1):
        at = strongest
        while True:
            period = int(np.interp(at, frames, periods))
            guess, half, slack = at + direction * period, period // 2, period // 8
            if not frames[0] <= guess <= frames[-1]:
                break
            nearby = signal[guess - half - slack:guess + half + slack]
            at = guess - slack + np.argmax(np.correlate(nearby, signal[at - half:at + half]))
            pulses.append(at)
    return np.sort(pulses)


def _respace(signal, result, frames, periods, stretch):
    pulses = _pulses(signal, frames, periods)
    respaced = np.zeros_like(signal)
    at = float(pulses[0])
    while at < pulses[-1] + LONGEST_PERIOD / 2:
        source = pulses[np.argmin(np.abs(pulses - at))]
        period = int(np.interp(at, frames, periods))
        respaced[int(at) - period:int(at) + period] += signal[source - period:source + period] * np.hanning(2 * period)
        at += period * np.interp(at, frames, stretch)
    span = slice(pulses[0], pulses[-1])
    blend = dsp.fade(np.ones(span.stop - span.start), 0.004, 0.01)
    result[span] += blend * (respaced[span] - signal[span])
