"""Stage music, "Rooftop Chase": a jig in G dorian, tossed between zither and flute."""

from studio.instruments import BASS, BASSOON, DRUMS, FLUTE, KOTO, LUTE, PIZZICATO, STRINGS
from studio.score import IN_STAGE, Score

JIG_CHORDS = "Gm | F | Gm | Dm | Gm | C | Bb F | Gm"
JIG = """
    G4 Bb4 D5 G5:2 D5 | F5 E5 F5 C5:2 A4 | Bb4 A4 G4 D5:2 Bb4 | A4 F4 A4 D5:3 |
    G4 Bb4 D5 G5:2 A5 | G5 E5 C5 E5:2 G5 | F5 D5 Bb4 C5 A4 F4 | G4:4 r:2"""

LEAP_CHORDS = "Bb | F | C | Gm | Bb | F | C | Dm"
LEAP = """
    Bb5:3 F5 G5 Bb5 | Bb5>A5:2 F5 C5:3 | G5:2 A5 G5 E5 C5 | D5 G5 A5 Bb5:2 r |
    D6:3 Bb5 C6 D6 | D6>C6:2 A5 F5:2 A5 | G5 A5 G5 E5 F5 G5 | A5:5 r"""

TIPTOE_CHORDS = "Gm | Gm | C | C | Gm | Bb | F | Dm"
TIPTOE = """
    G3 r G3 Bb3 r D4 | C4 Bb3 A3 G3 r:2 | E3 r E3 G3 r C4 | D4 C4 G3 E3 r:2 |
    G3 r Bb3 D4 r G4 | F4 r D4 Bb3 r D4 | C4 r A3 F3 G3 A3 | D4 r A3 D3 r:2"""
PEEK = "r:6 | r:3 D5 G5 Bb5 | r:6 | r:3 E5 G5 C6 | r:6 | r:3 F5 Bb5 D6 | C6:3 r:3 | r:3 A5 F5 D5"

score = Score("Playing05", tempo=150, loudness=IN_STAGE, pulse=(3, 3), hall=1.5)
zither = score.part(KOTO, -0.5, pan=-0.2)
flute = score.part(FLUTE, -0.5, pan=0.1, room=0.5)
violins = score.part(STRINGS, -4, pan=-0.25, room=0.5)
bassoon = score.part(BASSOON, -1.5, pan=0.15)
lute = score.part(LUTE, -6, pan=0.35, room=0.3, lowest="F3")
pizzicato = score.part(PIZZICATO, -7, pan=-0.3, lowest="G3")
bass = score.part(BASS, -6.5, room=0.05, lowest="E1")
drums = score.part(DRUMS, -6.5, room=0.2)
jingles = score.part(DRUMS, -18, pan=0.3)

strum = lute.plays("X:2 X X:2 X")
skip = pizzicato.plays("1 r 5 8 r 5")
stride = bass.plays("1:2 r 1:2 5")
gallop = drums.beats("D...k. T.k.k. | D.k.d. T...k. | D...k. T.k.k. | D.kkk. O.o.t.")
bells = jingles.beats("s...s. J...s.")

score.section(JIG_CHORDS, zither.sings(JIG), strum, stride, drums.beats("D..... t...k."))
score.section(JIG_CHORDS, zither.sings(JIG), flute.sings(JIG), strum, stride, gallop, bells, force=0.95)
score.section(LEAP_CHORDS, flute.sings(LEAP), skip, strum, stride, gallop)
score.section(LEAP_CHORDS, flute.sings(LEAP), violins.sings(LEAP, octave=-1), skip, strum, stride, gallop, bells)
score.section(TIPTOE_CHORDS, bassoon.sings(TIPTOE), zither.sings(PEEK), pizzicato.plays("r:3 X r:2"),
              bass.plays("1 r:2 5 r:2"), drums.beats("D...w. v..... | d...w. v.k.k."), force=0.94)
score.section(JIG_CHORDS, flute.sings(JIG), skip, stride, gallop)
score.section(LEAP_CHORDS, zither.sings(LEAP), violins.sings(LEAP, octave=-1), strum, stride, gallop, bells)
score.section(JIG_CHORDS, zither.sings(JIG), flute.sings(JIG), skip, strum, stride, gallop, bells, force=0.97)
