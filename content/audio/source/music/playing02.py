"""Stage music, "Fountain Court": kalimba and marimba in F major, dancing three, three and two."""

from studio.instruments import BASS, DRUMS, KALIMBA, LUTE, MARIMBA, OCARINA, SLOW_STRINGS
from studio.score import IN_STAGE, Score

DROPS_CHORDS = "F | Am | Bb | C | F | Dm | Gm C | F"
DROPS = """
    C5 F5 G5 A5:2 C6 A5:2 | G5 E5 r C5:2 E5 G5:2 | F5 D5 F5 Bb5:2 A5 F5:2 | G5:3 E5 C5:2 r:2 |
    C5 F5 G5 A5:2 C6 D6 C6 | A5 F5 r D5:2 F5 A5:2 | Bb5 A5 G5 D5 E5 G5 C6 G5 | A5:3 F5:3 r:2"""
BREEZE = "A4:6 C5:2 | E5:6 C5:2 | D5:8 | E5:3 D5:3 C5:2 | A4:6 C5:2 | F5:6 D5:2 | D5:4 E5:4 | F5:6 r:2"

SHADE_CHORDS = "Bb | C | Am | Dm | Gm | Am | Bb | Csus C"
SHADE = """
    D5:3 F5:3 Bb5:2 | A5>G5:6 r E5 | C5:3 E5:3 A5:2 | G5>F5:6 r D5 |
    Bb4:3 D5:3 G5:2 | A5:3 G5:3 E5:2 | F5:3 G5:3 Bb5:2 | C6:3 G5:4 r"""

SPLASH_CHORDS = "Dm | Bb | F | C | Dm | Bb | Gm | C"
SPLASH = """
    D5 D5 A4 D5 r F5 E5 D5 | r D5 Bb4 F4 r Bb4 C5 D5 | C5 C5 A4 C5 r F5 G5 A5 | G5:.5 A5:.5 G5 E5 C5 r:4 |
    D5 D5 A4 D5 r F5 G5 A5 | Bb5 r F5 D5 r F5 D5 Bb4 | G4 Bb4 D5 G5 r F5 D5 Bb4 | C5 r E5 G5 r:4"""

score = Score("Playing02", tempo=112, loudness=IN_STAGE, pulse=(3, 3, 2), hall=1.7)
kalimba = score.part(KALIMBA, 0, pan=-0.15, room=0.5)
solo = score.part(MARIMBA, -0.5, pan=0.1)
ocarina = score.part(OCARINA, -1.5, pan=0.1, room=0.6)
second = score.part(OCARINA, -8, pan=0.3, room=0.6)
marimba = score.part(MARIMBA, -7, pan=0.35, room=0.3, lowest="E3")
lute = score.part(LUTE, -7, pan=-0.35, lowest="G3")
pad = score.part(SLOW_STRINGS, -12, room=0.6, lowest="A3")
bass = score.part(BASS, -6.5, room=0.05, lowest="E1")
drums = score.part(DRUMS, -8, room=0.2)
shaker = score.part(DRUMS, -17, pan=0.3)

trickle = marimba.plays("1 5 8 1 5 8 3 5")
strum = lute.plays("X:2 X X:2 X X X")
dance = bass.plays("1:3 5:3 1:2")
held = pad.plays("X:4 X:4")
hands = drums.beats("D...k. O...k. T.k. | D...k. O.k.k. T.oo")
rain = shaker.beats("S.sss. S.sss. S.ss")

score.section(DROPS_CHORDS, kalimba.sings(DROPS), trickle, dance, rain, drums.beats("D..... o..... t..."))
score.section(DROPS_CHORDS, kalimba.sings(DROPS), second.sings(BREEZE), strum, dance, hands, rain)
score.section(SHADE_CHORDS, ocarina.sings(SHADE), trickle, held, dance, hands)
score.section(SPLASH_CHORDS, solo.sings(SPLASH), lute.plays("X r:2 X r:2 X r"), bass.plays("1:2 r 1:2 r 5 8"),
              drums.beats("D...w. v...w. T.k. | D...w. v.k.k. tkoo"), rain)
score.section(DROPS_CHORDS, kalimba.sings(DROPS), solo.sings(DROPS, octave=-1), second.sings(BREEZE), strum, held,
              dance, hands, rain, force=0.94)
