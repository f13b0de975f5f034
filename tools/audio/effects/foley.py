"""The props cupboard: small sounds of metal, wood, air and liquid that recipes layer. Each peaks near 1."""

import numpy as np

from studio.dsp import between, buzz, clock, curve, fade, mix, noise, resonate, scatter, strike, swell, swept_noise, tone, unit, wobble

# Overtones, as multiples of the lowest note. They are what tells one material from another.
STEEL_BAR = (1, 2.76, 5.4, 8.93)
SHEET_METAL = (1, 1.47, 2.09, 2.56, 3.37, 4.18, 5.43, 6.8, 8.1)
WOOD = (1, 2.3, 3.9)


def ring(hertz, seconds, overtones):
    """A struck body: higher overtones are softer and die sooner."""
    return unit(mix(*[
        tone(seconds / ratio ** 0.5, hertz * ratio * between(0.98, 1.02)) * strike(seconds / ratio ** 0.5, 0.001) / ratio ** 0.7
        for ratio in overtones if hertz * ratio < 12000]))


def tick(hertz=2500, seconds=0.02):
    return unit(noise(seconds, hertz * 0.7, hertz * 1.4) * strike(seconds, 0.0005))


def clink(hertz, seconds=0.3):
    return unit(mix(ring(hertz, seconds, STEEL_BAR), 0.4 * tick(4000)))


def clank(hertz, seconds=0.45):
    return unit(mix(ring(hertz, seconds, SHEET_METAL), 0.5 * tick(1800, 0.04)))


def knock(hertz, seconds=0.09):
    return unit(mix(ring(hertz, seconds, WOOD), 0.4 * tick(hertz * 3)))


def thud(hertz=110, seconds=0.22):
    body = tone(seconds, hertz * (1 + np.exp(-clock(seconds) * 45)), (1, 0.4, 0.15))
    return unit((body + 0.5 * noise(seconds, 100, 700)) * strike(seconds))


def pop(hertz, seconds=0.08):
    """A bubble: its pitch rises as it bursts."""
    return tone(seconds, curve(seconds, hertz, hertz * 1.9)) * strike(seconds, 0.003)


def puff(seconds, low=600, high=4000):
    return unit(noise(seconds, low, high) * strike(seconds, 0.012))


def whoosh(seconds, *centres, peak=0.5):
    return unit(swept_noise(seconds, *centres) * swell(seconds, peak))


def whistle(seconds, *pitches):
    """A slide whistle."""
    return tone(seconds, curve(seconds, *pitches) * wobble(seconds, 7, 0.012), (1, 0.12)) * swell(seconds, 0.3)


def boing(hertz, seconds=0.7):
    t = clock(seconds)
    pitch = hertz * (1 + 0.9 * t / seconds) * (1 + 0.25 * np.exp(-3 * t) * np.sin(2 * np.pi * 15 * t))
    return unit(tone(seconds, pitch, (1, 0.6, 0.35, 0.15)) * np.sqrt(strike(seconds, 0.01)))


def creak(seconds, *rates, body=900):
    """Something stiff that sticks and slips, `rates` times a second."""
    slips = np.diff(np.floor(np.cumsum(curve(seconds, *rates)) * clock(seconds)[1]), prepend=0)
    return unit(resonate(slips, body, body * 1.7, body * 2.6, sharpness=14) * swell(seconds, 0.4))


def ratchet(seconds, clicks, hertz):
    return unit(mix(*[(index * seconds / clicks, between(0.6, 1) * clink(hertz * between(0.95, 1.05), 0.035)) for index in range(clicks)]))


def bounce(make, times=4, gap=0.16):
    """`make()` dropped on the floor: each hop is shorter and softer."""
    return mix(*[(gap * (1 - 0.68 ** hop) / 0.32, 0.6 ** hop * make()) for hop in range(times)])


def crackle(seconds, grains, low=1500, high=6000, thinning=0):
    return scatter(seconds, grains, lambda: tick(between(low, high), 0.012), thinning)


def bubbles(seconds, times, low=300, high=900, thinning=0):
    return scatter(seconds, times, lambda: pop(between(low, high), between(0.03, 0.09)), thinning)


def rubble(seconds, stones=30):
    return scatter(seconds, stones, lambda: mix(tick(between(500, 2400), 0.05), 0.4 * knock(between(250, 900), 0.04)), thinning=1)


def splinters(seconds):
    return unit(mix(0.7 * crackle(0.1, 18, 900, 3500), scatter(seconds, 9, lambda: knock(between(280, 850)), thinning=1)))


def motor(seconds, *pitches, grit=0.4):
    """An electric or hydraulic motor that runs through the given pitches."""
    hertz = curve(seconds, *pitches)
    return fade(unit(buzz(seconds, hertz) + grit * noise(seconds, 700, 4500) * (1 + 0.7 * tone(seconds, hertz / 4))), 0.05, 0.12)
