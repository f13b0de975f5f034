"""Decorators that turn a function returning a signal into clips."""

from functools import partial

from studio import dsp, master
from studio.clip import Clip

LONGEST_FADE_SECONDS = 0.25

_recipes = {}


def effect(name=None, takes=None, gain_db=0):
    """A sound played once, named after its function unless `name` is given.

    With `takes`, a family name_01, name_02...: the function is called with each take in turn.
    """
    return partial(_register, master.EFFECT, name, takes, gain_db)


def loop(name=None, takes=None, gain_db=0):
    """A sound played round and round. Its function must return a signal whose end runs into its start."""
    return partial(_register, master.LOOP, name, takes, gain_db)


def clips():
    return [Clip(name, "effects", bus, partial(_make, name), gain_db) for name, (bus, _, gain_db) in _recipes.items()]


def _register(bus, name, takes, gain_db, function):
    name = name or function.__name__
    if takes is None:
        _recipes[name] = (bus, function, gain_db)
    for number, take in enumerate(takes or (), 1):
        _recipes[f"{name}_{number:02}"] = (bus, partial(function, take), gain_db)
    return function


def _make(name):
    bus, function, _ = _recipes[name]
    if bus is master.LOOP:
        return dsp.band(function(), 45, 10000)
    signal = dsp.trim(dsp.band(dsp.room(function()), 45, 10000), floor_db=-42)
    return dsp.fade(signal, fall=min(LONGEST_FADE_SECONDS, len(signal) / dsp.RATE / 5))
