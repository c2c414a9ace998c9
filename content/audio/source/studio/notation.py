"""Reads melodies, chord figures and drum patterns. README.md describes how they are written."""

import re
from typing import NamedTuple

_LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
_ACCIDENTALS = {"": 0, "#": 1, "b": -1}
_QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "sus": (0, 5, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
}
_GRACE = 0.22


class Note(NamedTuple):
    start: float
    length: float
    key: int
    force: float = 1.0


class Chord(NamedTuple):
    root: int
    intervals: tuple

    @staticmethod
    def parse(name):
        letter, accidental, quality = re.fullmatch(r"([A-G])([#b]?)(.*)", name).groups()
        return Chord(_LETTERS[letter] + _ACCIDENTALS[accidental], _QUALITIES[quality])

    def keys(self, degree, lowest):
        """One degree, counted from the first root at or above `lowest`; for X, the whole chord within that octave."""
        if degree == "X":
            return sorted(lowest + (self.root + interval - lowest) % 12 for interval in self.intervals)
        octave, step = divmod(int(degree) - 1, 7)
        interval = {0: 0, 1: 2, 2: self.intervals[1], 4: self.intervals[2]}[step]
        return [lowest + (self.root - lowest) % 12 + 12 * octave + interval]


def key(name):
    """The MIDI key of a note name: C4 is 60."""
    letter, accidental, octave = re.fullmatch(r"([A-G])([#b]?)(\d)", name).groups()
    return 12 * (int(octave) + 1) + _LETTERS[letter] + _ACCIDENTALS[accidental]


def hertz(pitch):
    """The frequency of a note name; a number is a frequency already."""
    return 440 * 2 ** ((key(pitch) - 69) / 12) if isinstance(pitch, str) else pitch


def harmony(text):
    """The chords of each bar."""
    return [[Chord.parse(name) for name in bar.split()] for bar in text.split("|")]


def melody(text, bar=None):
    for start, length, token in _steps(text, bar):
        grace, _, names = token.rpartition(">")
        if grace:
            yield Note(start, _GRACE, key(grace), 0.8)
            start, length = start + _GRACE, length - _GRACE
        for name in names.split("+"):
            yield Note(start, length, key(name))


def figure(text, bar, chords, lowest):
    """Repeats a figure under a run of bars, each note taken from the chord of its moment."""
    for offset in range(0, len(chords) * bar, bar * len(text.split("|"))):
        for start, length, degree in _steps(text, bar):
            index, within = divmod(offset + start, bar)
            if index < len(chords):
                choices = chords[int(index)]
                for chosen in choices[int(within * len(choices) / bar)].keys(degree, lowest):
                    yield Note(offset + start, length, chosen)


def pattern(text, bar, bars, strokes):
    """Repeats a drum pattern, one letter to a sixteenth, capitals loud."""
    rows = [row.replace(" ", "") for row in text.split("|")]
    for index in range(bars):
        row = rows[index % len(rows)]
        if len(row) != 2 * bar:
            raise ValueError(f"'{row}' does not fill a bar of {bar} eighths")
        for place, letter in enumerate(row):
            for drum, force in strokes[letter.upper()] if letter != "." else ():
                yield Note(index * bar + place / 2, 4, drum, force * (1 if letter.isupper() else 0.68))


def _steps(text, bar):
    time = 0.0
    for index, row in enumerate(text.split("|"), start=1):
        for token in row.split():
            name, _, written = token.partition(":")
            length = float(written or 1)
            if name != "r":
                yield time, length, name
            time += length
        if bar and time != index * bar:
            raise ValueError(f"'{row.strip()}' does not fill a bar of {bar} eighths")
