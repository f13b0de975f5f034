"""The spoken lines: script.tsv has a row a clip and a column a language."""

import csv
from functools import partial
from pathlib import Path

from studio import master
from studio.clip import Clip
from studio.programs import BuildError

from . import speech

SCRIPT = Path(__file__).with_name("script.tsv")
BUILT_IN = "English"
BUNDLED = tuple(speech.ESPEAK_VOICES)

# Play often waits for a line to end, so each kind has a longest length in seconds.
LONGEST = {"task": 2.95, "name": 2.45, "praise": 1.95}


def rows():
    with SCRIPT.open(encoding="utf-8", newline="") as file:
        return list(csv.DictReader(file, delimiter="\t", quoting=csv.QUOTE_NONE))


def clips():
    for number, row in enumerate(rows(), 2):
        if row["Kind"] not in LONGEST:
            raise BuildError(f"{SCRIPT.name}:{number}: the kind must be one of {', '.join(LONGEST)}")
        speaker = row["Clip"].split("_")[0]
        for language in (BUILT_IN, *BUNDLED):
            if not row[language]:
                raise BuildError(f"{SCRIPT.name}:{number}: {row['Clip']} has no {language} text")
            say = partial(speech.say, row[language], language, speaker, LONGEST[row["Kind"]])
            yield Clip(f"{row['Clip']}_{language}", language, master.VOICE, say)
