"""A sound effect: the recipe that makes it, and its place in the mix."""

import zlib
from typing import Callable, NamedTuple

from . import dsp, loudness, synth


class Level(NamedTuple):
    loudness: float  # LUFS over the loudest 150 ms
    ceiling: float  # dBFS


# Cues of the board pile up, four starts of one being 8.5 dB louder than one, so they get the lowest ceilings.
FAINT = Level(-35, -25)
SOFT = Level(-27, -20.5)
PIECE = Level(-24.3, -18.8)
BLAST = Level(-22, -17)
EVENT = Level(-21, -14)
GRAND = Level(-18.5, -12.5)


class Cue(NamedTuple):
    path: str
    recipe: Callable
    level: Level
    seconds: float
    room: float
    looped: bool

    def render(self):
        synth.random.seed(zlib.crc32(self.path.encode()))
        dry = dsp.band(dsp.pad(self.recipe(), after=0.1), 45, 12000)
        sound = dsp.mix(dry, self.room * dsp.reverb(dry, min(1.3 * self.seconds, 1.8)))
        if self.looped:
            sound = dsp.fold(sound, self.seconds)
        else:
            # The encoder smears an attack backwards, so a little silence must come before it.
            sound = dsp.cut(dsp.at(0.005, dsp.fade(sound, attack=0.002)), self.seconds, release=0.3 * self.seconds)
        # Limiting costs a sharp cue some loudness; the second round wins most of it back.
        for _ in range(2):
            sound *= dsp.gain(self.level.loudness - loudness.burst(sound))
            sound = dsp.limit(sound, self.level.ceiling, self.looped)
        return sound


class CueSheet(list):
    """The cues of one folder. Decorating a recipe with the sheet adds it, under the file name given."""

    def __init__(self, folder):
        super().__init__()
        self.folder = folder

    def __call__(self, name, level, seconds, room=0.3, looped=False):
        def add(recipe):
            self.append(Cue(f"Effect/{self.folder}/{name}", recipe, level, seconds, room, looped))
            return recipe
        return add
