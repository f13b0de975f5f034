"""The music: each .toml file here is one song, named after its clip. The README explains the notation."""

import tomllib
from functools import partial
from pathlib import Path

import numpy as np

from studio import dsp, master, soundfont
from studio.clip import Clip

from . import notation


def clips():
    return [Clip(path.stem, "music", master.MUSIC, partial(perform, path)) for path in sorted(Path(__file__).parent.glob("*.toml"))]


def perform(path):
    song = tomllib.loads(path.read_text(encoding="utf-8"))
    return sum(_stem(song, player) for player in song["players"])


def _stem(song, player):
    """One player's loop. All start equally loud, so `gain_db` means the same for any instrument."""
    notes = notation.notes(song, player)
    sound = dsp.wrap(soundfont.render(player["instrument"], notes), notation.length(song))
    gain = 10 ** ((player.get("gain_db", 0) - master.loudness(sound)) / 20)
    pan = player.get("pan", 0)
    return sound * gain * np.sqrt([1 - pan, 1 + pan])
