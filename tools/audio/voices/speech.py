"""Turns a line of the script into speech: Festival for English, espeak-ng for the rest."""

import re
import tempfile
from pathlib import Path

import numpy as np

from studio import dsp
from studio.programs import BuildError, read, run

from . import ukrainian

ESPEAK_VOICES = {
    "French": "fr-fr", "German": "de", "Ukrainian": "uk", "Turkish": "tr", "SpanishLatam": "es-419", "PortugueseBrazil": "pt-br",
}
WORDS_A_MINUTE = 145
# Played a little fast, a voice is higher and smaller, like a cub's. The grown-up at the gate is lower.
SPEAKER_CENTS = {"VoiceBrumo": 170, "VoiceBramble": -120}
SENTENCE_GAP_SECONDS = 0.18
MOST_HURRY = 1.2


def say(text, language, speaker, longest):
    """The line as a signal, hurried a little if it would run over `longest` seconds."""
    sentences = re.split(r"(?<=[.!?])\s+(?=\w|[¡¿])", text)
    with tempfile.TemporaryDirectory() as folder:
        paths = [Path(folder, f"{index}.wav") for index in range(len(sentences))]
        for sentence, path in zip(sentences, paths):
            _synthesise(sentence, language, path)
        line = _join(paths, speaker)
        hurry = len(line) / dsp.count(longest)
        if hurry > MOST_HURRY:
            raise BuildError(f"'{text}' takes {len(line) / dsp.RATE:.1f} s: shorten it to {longest} s")
        return _join(paths, speaker, hurry * 1.02) if hurry > 1 else line


def _synthesise(sentence, language, path):
    if language not in ESPEAK_VOICES:
        run("text2wave", "-eval", "(voice_cmu_us_slt_arctic_hts)", "-o", path, feed=sentence.encode())
        return
    text = ukrainian.phonemes(sentence) if language == "Ukrainian" else sentence
    run("espeak-ng", "-v", ESPEAK_VOICES[language] + "+f2", "-s", WORDS_A_MINUTE, "-a", 70, "-w", path, feed=text.encode())


def _join(paths, speaker, hurry=1.0):
    cents = SPEAKER_CENTS[speaker]
    # The change of speed is meant for the pitch alone: the tempo effect takes it out of the pace again.
    effects = ["speed", f"{cents}c", "tempo", "-s", hurry / 2 ** (cents / 1200), "highpass", 110, "equalizer", 3000, "1o", 2]
    gap = np.zeros(dsp.count(SENTENCE_GAP_SECONDS / hurry))
    pieces = [piece for path in paths for piece in (gap, dsp.fade(dsp.trim(read(path, *effects), floor_db=-42)))]
    return np.concatenate(pieces[1:])
