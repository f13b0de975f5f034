"""Reads a song's tunes, chords and accompaniment patterns into timed notes."""

import re

import numpy as np

from studio import dsp
from studio.programs import BuildError
from studio.soundfont import Note, key_of

HOLD, REST = "-", "."
CHORD_STEPS = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10)}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "clap": 39, "hat": 42, "tambourine": 54, "bongo": 60, "conga": 63, "tumba": 64,
    "shaker": 70, "tick": 76, "tock": 77, "triangle": 81,
}
# Nobody plays like a clock: notes on the beat are firmer, and each is a touch late and uneven.
ON_BEAT_VELOCITY, OFF_BEAT_VELOCITY, VELOCITY_SPREAD = 88, 74, 5
LATEST_SECONDS = 0.008


def length(song):
    bars = sum(len(_bars(song["sections"][name]["chords"])) for name in song["form"])
    return _seconds(song, bars * song["beats"])


def notes(song, player):
    result, first_beat = [], 0
    for number, name in enumerate(song["form"], 1):
        section = song["sections"][name]
        chords = _bars(section["chords"])
        if len(_bars(section["tune"])) != len(chords):
            raise BuildError(f"the tune and the chords of section {name} differ in length")
        if number in player.get("passes", [number]):
            line = _bars(player.get("pattern", section["tune"]))
            for bar, harmony in enumerate(chords):
                result += _bar(song, player, line[bar % len(line)], harmony, first_beat + bar * song["beats"])
        first_beat += len(chords) * song["beats"]
    return result


def _bars(text):
    return [bar.split() for bar in re.split(r"[|\n]", text) if bar.strip()]


def _bar(song, player, words, harmony, first_beat):
    step = song["beats"] / len(words)
    for index, word in enumerate(words):
        if word in (HOLD, REST):
            continue
        end = index + 1
        while end < len(words) and words[end] == HOLD:
            end += 1
        beat = first_beat + index * step
        start, stop = _seconds(song, beat), _seconds(song, first_beat + end * step)
        velocity = ON_BEAT_VELOCITY if beat % 1 == 0 else OFF_BEAT_VELOCITY
        for key in _keys(player, word, harmony[index * len(harmony) // len(words)]):
            yield Note(start + dsp.between(0, LATEST_SECONDS), (stop - start) * player.get("legato", 0.9), key,
                       round(velocity + dsp.between(-VELOCITY_SPREAD, VELOCITY_SPREAD)))


def _seconds(song, beat):
    swung = np.interp(beat % 1, [0, 0.5, 1], [0, song.get("swing", 0.5), 1])
    return (beat // 1 + swung) * 60 / song["tempo"]


def _keys(player, word, chord):
    if player["instrument"] == "drums":
        return [_look_up(DRUMS, name, "drum") for name in word.split("+")]
    if "pattern" not in player:
        return [key_of(word) + 12 * player.get("octave", 0)]

    root_name, quality = re.fullmatch(r"(.[#b]?)(.*)", chord).groups()
    steps = _look_up(CHORD_STEPS, quality, "kind of chord")
    lowest = key_of(player["lowest"])
    root = lowest + (key_of(root_name + "4") - lowest) % 12
    if word == "x":
        return [lowest + (root + step - lowest) % 12 for step in steps]
    degrees = {"5,": -5, "1": 0, "3": steps[1], "5": 7, "8": 12, "10": 12 + steps[1]}
    return [root + _look_up(degrees, word, "note of a chord")]


def _look_up(table, word, what):
    if word not in table:
        raise BuildError(f"'{word}' is not a {what}")
    return table[word]
