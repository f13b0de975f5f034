"""Building blocks for sounds. A signal is a numpy array of samples at RATE.

Filters work on the whole spectrum at once, so they treat a signal as a circle:
a loop that goes through one is still seamless.
"""

import numpy as np

RATE = 44100

_random = np.random.default_rng(0)


def seed(number):
    """Restarts the random stream, so that a clip comes out the same on every build."""
    global _random
    _random = np.random.default_rng(number)


def between(low, high):
    return _random.uniform(low, high)


def count(seconds):
    return round(seconds * RATE)


def clock(seconds):
    """The time of every sample."""
    return np.arange(count(seconds)) / RATE


def curve(seconds, *values):
    """Passes through evenly spaced values in straight lines."""
    return np.interp(np.linspace(0, 1, count(seconds)), np.linspace(0, 1, len(values)), values)


def swell(seconds, peak=0.5):
    """Rises smoothly from silence to 1 at `peak` (a share of the length) and falls back."""
    ramp = np.interp(np.linspace(0, 1, count(seconds)), [0, peak, 1], [0, 1, 0])
    return np.sin(ramp * np.pi / 2) ** 2


def strike(seconds, attack=0.002):
    """A quick rise and a natural decay to silence."""
    t = clock(seconds)
    return np.minimum(t / attack, 1) * np.exp(-5 * t / seconds) * (1 - (t / seconds) ** 4)


def wobble(seconds, hertz, depth):
    """Swings around 1, a whole number of times."""
    return 1 + depth * tone(seconds, hertz)


def tone(seconds, hertz, harmonics=(1,)):
    """A steady or gliding pitch, nudged to a whole number of cycles so that it can loop."""
    cycles = np.cumsum(np.broadcast_to(hertz, count(seconds))) / RATE
    phase = 2 * np.pi * cycles * max(1, round(cycles[-1])) / cycles[-1]
    return sum(level * np.sin(phase * number) for number, level in enumerate(harmonics, 1))


def buzz(seconds, hertz, brightness=12):
    """A sawtooth with only its first harmonics."""
    return unit(tone(seconds, hertz, [1 / number for number in range(1, brightness + 1)]))


def shape(signal, response):
    """Filters by `response`, a function from frequency to gain."""
    hertz = np.maximum(np.fft.rfftfreq(len(signal), 1 / RATE), 1e-3)
    return np.fft.irfft(np.fft.rfft(signal) * response(hertz), len(signal))


def band(signal, low, high):
    return shape(signal, lambda hertz: 1 / np.sqrt((1 + (low / hertz) ** 4) * (1 + (hertz / high) ** 6)))


def resonate(signal, *formants, sharpness=4):
    """Gives a signal the colour of a body that rings at the given frequencies."""
    return shape(signal, lambda hertz: sum(1 / (1 + 1j * sharpness * (hertz / f - f / hertz)) for f in formants))


def noise(seconds, low, high):
    return unit(band(_random.standard_normal(count(seconds)), low, high))


def swept_noise(seconds, *centres, width=0.5):
    """Noise whose centre glides through the given frequencies; `width` is in octaves."""
    path = curve(seconds, *np.log2(centres))
    octaves = np.arange(path.min() - width, path.max() + width, width / 2)
    return unit(sum(
        noise(seconds, 2 ** (octave - width / 2), 2 ** (octave + width / 2)) * np.exp(-((path - octave) / width) ** 2)
        for octave in octaves))


def unit(signal):
    return signal / np.abs(signal).max()


def mix(*layers):
    """Adds layers together. A layer is a signal, or (start in seconds, signal)."""
    placed = [(count(layer[0]), layer[1]) if isinstance(layer, tuple) else (0, layer) for layer in layers]
    result = np.zeros(max(start + len(signal) for start, signal in placed))
    for start, signal in placed:
        result[start:start + len(signal)] += signal
    return result


def wrap(signal, seconds):
    """Folds whatever rings past `seconds` back onto the start, which makes a seamless loop."""
    length = count(seconds)
    padding = [(0, -len(signal) % length)] + [(0, 0)] * (signal.ndim - 1)
    return np.pad(signal, padding).reshape(-1, length, *signal.shape[1:]).sum(axis=0)


def repeat(seconds, times, make, jitter=0.0):
    """A loop of `make(index)`, evenly spaced."""
    step = seconds / times
    return wrap(mix(*[((index + between(0, jitter)) * step, make(index)) for index in range(times)]), seconds)


def scatter(seconds, times, make, thinning=0.0):
    """`make()` at random moments and strengths. With `thinning`, later ones are rarer and softer."""
    moments = [between(0, 1) ** (1 + thinning) for _ in range(times)]
    return unit(mix(*[(at * seconds, make() * between(0.3, 1) * (1 - 0.85 * at) ** thinning) for at in moments]))


def fade(signal, rise=0.002, fall=0.02):
    index = np.arange(len(signal))
    return signal * np.minimum(index / count(rise), 1) * np.minimum(index[::-1] / count(fall), 1)


def trim(signal, floor_db=-50):
    """Cuts the silence from both ends."""
    heard = np.flatnonzero(np.abs(unit(signal)) > 10 ** (floor_db / 20))
    return signal[max(0, heard[0] - count(0.004)):heard[-1] + count(0.02)]


def room(signal, wet=0.15, seconds=0.35):
    """Adds the short echo of a workshop."""
    echo = noise(seconds, 250, 5000) * strike(seconds, attack=0.015)
    length = len(signal) + len(echo)
    tail = np.fft.irfft(np.fft.rfft(signal, length) * np.fft.rfft(echo / np.linalg.norm(echo), length), length)
    return mix(signal, 0.5 * wet * tail)
