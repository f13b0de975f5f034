"""Turns a line of the script into speech: Festival for English, espeak-ng for the rest."""

import re
import tempfile
from pathlib import Path

import numpy as np

from studio import dsp
from studio.programs import BuildError, read, run

from . import intonation, ukrainian

FESTIVAL_SETUP = Path(__file__).with_name("english.scm")
# Each language's voice, and the words a minute at which it talks at an everyday pace.
ESPEAK_VOICES = {
    "French": ("fr-fr", 155), "German": ("de", 170), "Ukrainian": ("uk", 135),
    "Turkish": ("tr", 175), "SpanishLatam": ("es-419", 175), "PortugueseBrazil": ("pt-br", 180),
}
# Small children need slower speech than the synthesisers' own pace of 1, and a short line most of all.
PACE, SHORT_LINE_PACE, FASTEST_PACE = 0.85, 0.74, 1.1
SHORT_LINE_LETTERS = 18
SENTENCE_GAP_SECONDS = 0.2
ENGLISH_LIVELINESS = 1.9
# Played a little fast, a voice is higher and smaller, like a cub's. The grown-up at the gate is lower.
SPEAKER_SPEED = {"VoiceBrumo": 1.1, "VoiceBramble": 0.94}


def say(text, language, speaker, longest):
    """The line as a signal, spoken faster if it would run over `longest` seconds."""
    pace = SHORT_LINE_PACE if len(text) <= SHORT_LINE_LETTERS else PACE
    while pace <= FASTEST_PACE:
        line = _speak(text, language, SPEAKER_SPEED[speaker], pace)
        if len(line) <= dsp.count(longest):
            return line
        pace *= 1.02 * len(line) / dsp.count(longest)
    raise BuildError(f"'{text}' does not fit in {longest} s: shorten it")


def _speak(text, language, speed, pace):
    synthesise = _espeak if language in ESPEAK_VOICES else _festival
    pieces = []
    with tempfile.TemporaryDirectory() as folder:
        for sentence in re.split(r"(?<=[.!?])\s+", text):
            signal = synthesise(sentence, language, pace / speed, Path(folder, "sentence.wav"))
            pieces += [np.zeros(dsp.count(SENTENCE_GAP_SECONDS)), dsp.fade(dsp.trim(_colour(signal, speed), floor_db=-42))]
    return np.concatenate(pieces[1:])


def _festival(sentence, _, pace, path):
    run("text2wave", "-eval", FESTIVAL_SETUP, "-eval", f"(set_pace {pace:.3f})", "-o", path, feed=sentence.encode())
    return intonation.widen(read(path), ENGLISH_LIVELINESS)


def _espeak(sentence, language, pace, path):
    text = ukrainian.phonemes(sentence) if language == "Ukrainian" else sentence
    voice, words_a_minute = ESPEAK_VOICES[language]
    run("espeak-ng", "-v", voice + "+f2", "-s", round(words_a_minute * pace), "-p", 42, "-a", 70, "-w", path, feed=text.encode())
    return read(path)


def _colour(signal, speed):
    """Changes the speed, drops the rumble, and lifts the consonants so that they carry over the music."""
    clear = dsp.shape(dsp.band(signal, 130, 9000), lambda hertz: 1 + 0.4 * np.exp(-np.log2(hertz / 3200) ** 2))
    length = round(len(clear) / speed)
    return np.fft.irfft(np.fft.rfft(clear), length)
