"""A piece of music: its parts, its sections, and how they are performed and mixed."""

from dataclasses import dataclass, field
from itertools import groupby

import numpy as np

from . import dsp, loudness, notation, sampler
from .instruments import STROKES, Instrument
from .notation import Note

IN_STAGE, IN_MENU = -27.0, -24.5  # LUFS
_CREST = 12.5  # How far a peak may stand above the loudness, in dB.
_UPBEAT = 0.1  # Seconds before the first bar, for those who play ahead of the beat.


@dataclass
class Part:
    """One player. `level` is its loudness against the melody in dB; figures are built upward from `lowest`."""

    instrument: Instrument
    level: float
    pan: float = 0.0
    room: float = 0.4
    lowest: str = "C3"
    notes: list = field(default_factory=list)

    def sings(self, melody, octave=0):
        def line(bar, chords):
            if len(melody.split("|")) != len(chords):
                raise ValueError(f"the melody '{melody.split('|')[0].strip()} ...' is not {len(chords)} bars long")
            return [note._replace(key=note.key + 12 * octave) for note in notation.melody(melody, bar)]
        return self, line

    def plays(self, figure):
        return self, lambda bar, chords: notation.figure(figure, bar, chords, notation.key(self.lowest))

    def beats(self, pattern):
        return self, lambda bar, chords: notation.pattern(pattern, bar, len(chords), STROKES)


@dataclass
class Score:
    """`tempo` counts quarter notes a minute, and `pulse` groups the eighths of a bar into its beats."""

    name: str
    tempo: float
    loudness: float
    pulse: tuple = (2, 2, 2, 2)
    swing: float = 0.0
    hall: float = 2.0
    looped: bool = True
    parts: list = field(default_factory=list)
    eighths: int = 0

    @property
    def path(self):
        return f"BGM/{self.name}"

    def part(self, instrument, level, **seat):
        self.parts.append(Part(instrument, level, **seat))
        return self.parts[-1]

    def section(self, chords, *lines, force=1.0):
        bar, bars = sum(self.pulse), notation.harmony(chords)
        for part, line in lines:
            part.notes += [
                note._replace(start=self.eighths + note.start, force=note.force * force) for note in line(bar, bars)]
        self.eighths += bar * len(bars)

    def render(self):
        sound = np.zeros((1, 2))
        for seed, part in enumerate(self.parts):
            stem = sampler.play(part.instrument, self._perform(part, np.random.RandomState(seed)))
            stem = dsp.pan(dsp.band(stem, 58, 14000), part.pan)
            stem *= dsp.gain(part.level - loudness.integrated(stem))
            sound = dsp.mix(sound, stem, part.room * dsp.reverb(stem, self.hall))
        length = self._seconds(self.eighths)
        upbeat = dsp.frames(_UPBEAT)
        if self.looped:
            sound = np.roll(dsp.fold(sound, length), -upbeat, axis=0)
        else:
            sound = dsp.fade(dsp.cut(sound[upbeat:], length + 1.0, release=1.5), attack=0.01)
        sound *= dsp.gain(self.loudness - loudness.integrated(sound))
        return dsp.limit(sound, self.loudness + _CREST, self.looped)

    def _perform(self, part, random):
        """The part in seconds, as hands would play it: leaning on the beats, and never quite even."""
        beats = np.cumsum((0, *self.pulse[:-1]))
        for start, chord in groupby(sorted(part.notes), key=lambda note: note.start):
            within = start % sum(self.pulse)
            accent = 1.06 if within == 0 else 1.0 if within in beats else 0.92
            onset = _UPBEAT + self._seconds(start) - part.instrument.early + random.uniform(0.002, 0.012)
            for place, note in enumerate(chord):
                length = self._seconds(start + note.length) - self._seconds(start)
                yield Note(onset + place * part.instrument.strum, 0.96 * length, note.key,
                           note.force * accent * random.uniform(0.95, 1.05))

    def _seconds(self, eighths):
        beat, within = divmod(eighths, 2)
        return (2 * beat + np.interp(within, (0, 1, 2), (0, 1 + self.swing, 2))) * 30 / self.tempo
