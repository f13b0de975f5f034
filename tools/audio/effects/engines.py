"""Engines, built the way they work: a row of small bangs through an exhaust pipe."""

from functools import partial

import numpy as np

from studio.dsp import RATE, between, buzz, curve, fade, mix, noise, repeat, resonate, strike, swell, unit, wobble, wrap
from studio.soundfont import play

from .foley import clank, clink, motor, pop, puff, thud, tick, whistle
from .recipe import effect, loop

LOOP_SECONDS = 4
CYLINDER_STRENGTHS = (1, 0.7, 0.88, 0.62)

# Bangs a second, and the pitch of the exhaust.
ENGINES = {"crane": (22, 190), "dump_truck": (17, 140), "wrecking_ball": (13, 120), "logl_loader": (27, 230)}


def bang(pipe, index):
    blast = mix(0.5 * thud(pipe / 2, 0.08), noise(0.07, 120, 2200) * strike(0.07))
    voiced = unit(resonate(blast, pipe, pipe * 2.3, pipe * 4.1, sharpness=2.5))
    return fade(mix(voiced, (0.012, 0.1 * tick(2400)))) * CYLINDER_STRENGTHS[index % 4] * between(0.85, 1)


def rev(seconds, pipe, *rates):
    """An engine whose speed passes through `rates`, in bangs a second."""
    turns = np.cumsum(curve(seconds, *rates)) / RATE
    moments = np.flatnonzero(np.diff(np.floor(turns), prepend=-1)) / RATE
    return unit(mix(*[(at, bang(pipe, index)) for index, at in enumerate(moments)]))


def cough(pipe):
    return unit(mix(thud(pipe * 0.7, 0.16), 0.7 * puff(0.25, 300, 2000), 0.5 * pop(pipe)))


def running(rate, pipe):
    bangs = repeat(LOOP_SECONDS, rate * LOOP_SECONDS, partial(bang, pipe), jitter=0.04)
    return unit(bangs) + 0.1 * buzz(LOOP_SECONDS, rate * 4, 8) + 0.06 * noise(LOOP_SECONDS, 400, 2000)


def sputtering(rate, pipe):
    """The same engine, slow and uneven, with misfires and something loose inside."""
    bangs = repeat(LOOP_SECONDS, round(rate * 0.6 * LOOP_SECONDS), lambda index: bang(pipe, index) * (between(0, 1) > 0.2), jitter=0.35)
    rattle = repeat(LOOP_SECONDS, 11, lambda _: clank(pipe * between(2.2, 3.6), 0.14), jitter=0.8)
    coughs = wrap(mix((1.1, cough(pipe)), (2.9, cough(pipe * 1.2)), (3.15, 0.7 * cough(pipe))), LOOP_SECONDS)
    return unit(bangs) * wobble(LOOP_SECONDS, 0.75, 0.3) + 0.2 * rattle + 0.8 * coughs


for vehicle, sound in ENGINES.items():
    loop(f"{vehicle}_fixed_engine", gain_db=-1)(partial(running, *sound))
    loop(f"{vehicle}_broken_engine", gain_db=1)(partial(sputtering, *sound))


@loop(gain_db=-5)
def broken_engine_idle_tractor():
    return sputtering(11, 165)


def starter(seconds):
    return motor(seconds, 95, 120, 135, grit=0.3) * wobble(seconds, 8, 0.75) / 1.75


@effect(takes=[(0.45, 150), (0.6, 180), (0.35, 210)])
def start_engine(take):
    cranking, pipe = take
    return mix(0.4 * tick(), 0.5 * starter(cranking), (cranking - 0.08, fade(rev(1.6, pipe, 12, 46, 38, 24, 20, 20), fall=0.5)))


@effect(takes=[(0.9, 150), (1.1, 175), (0.75, 200)], gain_db=-1)
def stop_engine(take):
    seconds, pipe = take
    sigh = mix(0.3 * puff(0.6, 900, 4000), 0.12 * whistle(0.5, pipe * 4, pipe * 1.8))
    return mix(rev(seconds, pipe, 15, 9, 5, 3), (seconds, 0.8 * cough(pipe)), (seconds + 0.15, sigh))


@effect()
def start_oil_engine():
    return mix(0.4 * starter(0.25), (0.2, fade(rev(1.2, 200, 15, 44, 30, 26), fall=0.5)), (0.5, 0.4 * play("celesta", "C6 E6 G6")))


@effect(takes=[(160, "C5 E5 G5 C6"), (190, "E5 G5 C6 E6"), (220, "G5 C6 E6 G6")])
def engine_repaired(take):
    pipe, notes = take
    return mix(fade(rev(1.5, pipe, 16, 42, 24, 50, 30, 22), fall=0.5), (0.7, 0.45 * play("celesta", notes)))


@effect(gain_db=-2)
def truck_in():
    # The drive lasts a second and then the sound is cut, so the brakes come just before.
    return mix(fade(rev(0.85, 170, 38, 32, 16), 0.3, 0.15), (0.68, 0.25 * puff(0.28, 2000, 6000)))


@effect(gain_db=-2)
def truck_out():
    return mix(fade(rev(0.92, 170, 16, 34, 46), 0.03, 0.5), (0.1, 0.15 * clink(700, 0.15)), (0.3, 0.1 * clank(420, 0.2)))


@effect(gain_db=-1)
def horn():
    def toot(seconds):
        return resonate(buzz(seconds, 392) + buzz(seconds, 494), 900, 1800, sharpness=2) * swell(seconds, 0.3) ** 0.3

    return mix(toot(0.15), (0.21, toot(0.32)))
