"""Spells Ukrainian out in espeak-ng's phonemes.

Left to itself, espeak-ng guesses the stress and blurs unstressed vowels, which Ukrainian never does.
So the script marks the stress with an accent, as a primer would, and the rest follows from the spelling.
"""

import re

from studio.programs import BuildError

ACCENT = "\u0301"
VOWELS = {"а": "a", "е": "E", "и": "I", "і": "i", "о": "o", "у": "u"}
IOTATED = {"я": "а", "є": "е", "ю": "у", "ї": "і"}
CONSONANTS = {
    "б": "b", "в": "v", "г": "h", "ґ": "g", "д": "d", "ж": "Z", "з": "z", "й": "j", "к": "k", "л": "l", "м": "m",
    "н": "n", "п": "p", "р": "r", "с": "s", "т": "t", "ф": "f", "х": "x", "ц": "ts", "ч": "tS", "ш": "S", "щ": "StS",
}
SOFT = ";"


def phonemes(sentence):
    return re.sub(f"[\\w'{ACCENT}]+", lambda word: f"[[{_word(word[0].lower())}]]", sentence.replace("-", " "))


def _word(word):
    syllables = sum(letter in VOWELS or letter in IOTATED for letter in word)
    if syllables > 1 and ACCENT not in word:
        raise BuildError(f"'{word}' needs an accent on its stressed vowel")
    word = word.replace("ться", "цься")
    sounds = []
    for before, letter, after in zip(" " + word, word, word[1:] + " "):
        stress = "'" if after == ACCENT or (syllables == 1 and len(word) > 2) else ""
        if letter in IOTATED:
            sounds += [SOFT if before in CONSONANTS else "j", stress + VOWELS[IOTATED[letter]]]
        elif letter in VOWELS:
            sounds.append(stress + VOWELS[letter])
        elif letter in CONSONANTS:
            sounds.append(CONSONANTS[letter])
        elif letter == "ь":
            sounds.append(SOFT)
    return "|".join(sounds)
