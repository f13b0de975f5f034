"""One sound file of the game, and how it is made."""

import zlib
from dataclasses import dataclass
from pathlib import Path
from typing import Callable

from . import dsp, master, programs

TOOL = Path(__file__).resolve().parent.parent
ASSETS = TOOL.parent.parent / "assets"
RECORDINGS = TOOL / "recordings"


@dataclass(frozen=True)
class Clip:
    name: str
    group: str  # "effects", "music" or a language
    bus: master.Bus
    make: Callable
    gain_db: float = 0

    def build(self):
        """The clip's Ogg Vorbis bytes: from a recording of the same name if there is one, else from its recipe."""
        dsp.seed(zlib.crc32(self.name.encode()))
        recording = min(RECORDINGS.glob(self.name + ".*"), default=None)
        return master.encode(self._read(recording) if recording else self.make(), self.bus, self.gain_db)

    def _read(self, recording):
        signal = programs.read(recording, channels=2 if self.bus is master.MUSIC else 1)
        return signal if self.bus in (master.MUSIC, master.LOOP) else dsp.fade(dsp.trim(signal))
