"""Plays notes on General MIDI instruments, through fluidsynth."""

import os
import re
import struct
import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from . import dsp
from .programs import BuildError, run

SOUNDFONT = Path(os.environ.get("BRUMO_SOUNDFONT", "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3"))

INSTRUMENTS = {
    "piano": 0, "celesta": 8, "glockenspiel": 9, "music box": 10, "vibraphone": 11, "marimba": 12, "xylophone": 13,
    "accordion": 21, "harmonica": 22, "nylon guitar": 24, "steel guitar": 25, "upright bass": 32, "electric bass": 33,
    "pizzicato": 45, "harp": 46, "strings": 49, "trumpet": 56, "tuba": 58, "brass": 61, "bassoon": 70, "clarinet": 71,
    "flute": 73, "ocarina": 79, "banjo": 105, "steel drum": 114, "applause": 126, "drums": 0,
}
DRUM_CHANNEL = 9
TICKS_A_SECOND = 2000
RING_SECONDS = 3
NOTE_OFF, NOTE_ON, CONTROL, PROGRAM = 0x80, 0x90, 0xB0, 0xC0
REVERB_SEND = 91


@dataclass(frozen=True)
class Note:
    start: float
    seconds: float
    key: int
    velocity: int = 90


def key_of(name):
    """The MIDI key of a name such as C4, F#5 or Bb3."""
    match = re.fullmatch(r"([A-G])([#b]?)(\d)", name)
    if not match:
        raise BuildError(f"'{name}' is not a note")
    letter, accidental, octave = match.groups()
    return 12 * (int(octave) + 1) + "C D EF G A B".index(letter) + {"#": 1, "b": -1, "": 0}[accidental]


def render(instrument, notes, reverb=45):
    """The notes on one instrument, in stereo, with time for the last to ring out."""
    if instrument not in INSTRUMENTS:
        raise BuildError(f"'{instrument}' is not an instrument of studio/soundfont.py")
    if not SOUNDFONT.exists():
        raise BuildError(f"{SOUNDFONT} is missing: see tools/audio/README.md")
    with tempfile.TemporaryDirectory() as folder:
        score, sound = Path(folder, "score.mid"), Path(folder, "sound.raw")
        score.write_bytes(_midi(instrument, notes, reverb))
        run("fluidsynth", "-niq", "-o", "synth.dynamic-sample-loading=1", "-C", 0, "-r", dsp.RATE,
            "-T", "raw", "-O", "float", "-F", sound, SOUNDFONT, score)
        return np.fromfile(sound, np.float32).astype(float).reshape(-1, 2)


def play(instrument, names, step=0.07, hold=0.3):
    """A run of notes such as "C5 E5 G5+C6" (a plus joins a chord), in mono, for use in an effect."""
    notes = [Note(index * step, hold, key_of(name)) for index, chord in enumerate(names.split()) for name in chord.split("+")]
    return dsp.unit(dsp.trim(render(instrument, notes).mean(axis=1)))


def _midi(instrument, notes, reverb):
    channel = DRUM_CHANNEL if instrument == "drums" else 0
    events = []
    for note in notes:
        events.append((note.start, [NOTE_ON | channel, note.key, note.velocity]))
        events.append((note.start + note.seconds, [NOTE_OFF | channel, note.key, 0]))
    events.sort()
    setup = [(0, [PROGRAM | channel, INSTRUMENTS[instrument]]), (0, [CONTROL | channel, REVERB_SEND, reverb])]
    end_of_track = (events[-1][0] + RING_SECONDS, [0xFF, 0x2F, 0])

    track, now = b"", 0
    for seconds, message in [*setup, *events, end_of_track]:
        tick = round(seconds * TICKS_A_SECOND)
        track += _variable_length(tick - now) + bytes(message)
        now = tick
    ticks_a_beat = TICKS_A_SECOND // 2  # a file without a tempo runs at two beats a second
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, ticks_a_beat) + b"MTrk" + struct.pack(">I", len(track)) + track


def _variable_length(number):
    result = [number & 0x7F]
    while number := number >> 7:
        result.insert(0, number & 0x7F | 0x80)
    return bytes(result)
