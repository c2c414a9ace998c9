"""The band: General MIDI programs, and how each is played."""

from typing import NamedTuple


class Instrument(NamedTuple):
    program: int
    ring: float = 0.0  # Seconds that a note is left to sound, however short it is written.
    breathes: bool = False  # Long notes swell and ebb.
    strum: float = 0.0  # Seconds between the notes of a chord.
    early: float = 0.0  # Seconds ahead of the beat, for samples that are slow to speak.
    cents: float = 0.0  # Retuning, for samples that are flat or sharp.
    treble: float = 5.0  # dB of boost: the sound font is dull without it.
    drums: bool = False


HARP = Instrument(46, ring=0.7, strum=0.03, treble=16)
LUTE = Instrument(24, strum=0.012)
DULCIMER = Instrument(15, ring=0.3, strum=0.015)
KOTO = Instrument(107, ring=0.3, strum=0.015, treble=2)
SITAR = Instrument(104)
PIZZICATO = Instrument(45, ring=0.3, early=0.03, cents=-6)
BASS = Instrument(32)

FLUTE = Instrument(73, breathes=True, early=0.02)
PAN_FLUTE = Instrument(75, breathes=True, early=0.02)
OCARINA = Instrument(79, breathes=True)
OBOE = Instrument(68, breathes=True, early=0.015, treble=0)
ENGLISH_HORN = Instrument(69, breathes=True, early=0.02)
CLARINET = Instrument(71, breathes=True, treble=2)
BASSOON = Instrument(70, breathes=True)
HORN = Instrument(60, breathes=True, early=0.03)
TRUMPET = Instrument(56, breathes=True, treble=0)
BRASS = Instrument(61, early=0.02, treble=2)

CELLO = Instrument(42, breathes=True, early=0.07)
STRINGS = Instrument(48, early=0.03)
SLOW_STRINGS = Instrument(49, early=0.08, cents=4)
TREMOLO = Instrument(44, early=0.03, cents=4)
CHOIR = Instrument(52)

CELESTA = Instrument(8, ring=0.6, strum=0.02)
GLOCKENSPIEL = Instrument(9, ring=0.5)
VIBRAPHONE = Instrument(11, ring=0.4)
MARIMBA = Instrument(12, ring=0.4)
KALIMBA = Instrument(108, ring=0.5)
TIMPANI = Instrument(47, ring=1.2, cents=-6)
DRUMS = Instrument(0, drums=True)

# The letters of a drum pattern, each with the keys of the kit that it strikes and how hard.
STROKES = {
    "D": ((64, 0.95), (35, 0.7)),  # doum: the middle of the big drum
    "O": ((63, 0.9),),  # open tone
    "T": ((60, 1.0),),  # tek: the rim
    "K": ((62, 0.85),),  # ka: a muted slap
    "S": ((82, 0.9),),  # shaker
    "J": ((54, 0.85),),  # jingles
    "Z": ((81, 0.9),),  # finger cymbals
    "W": ((76, 0.9),),  # high wood block
    "V": ((77, 0.9),),  # low wood block
    "C": ((57, 0.9),),  # cymbal
}
