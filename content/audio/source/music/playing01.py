"""Stage music, "Caravan": a lute tune in D minor at a camel's walk, taken up by the flute."""

from studio.instruments import BASS, CELLO, DRUMS, FLUTE, HARP, KALIMBA, LUTE, PIZZICATO, SLOW_STRINGS
from studio.score import IN_STAGE, Score

WALK_CHORDS = "Dm | Dm | C | Dm | F | Gm | Bb C | Dm"
WALK = """
    D4 D4:.5 E4:.5 F4 G4 A4:2 A4 G4 | Bb4>A4 G4 F4 G4 A4:3 r | G4 G4:.5 A4:.5 G4 F4 E4:2 C4 E4 | F4 E4 D4:4 r:2 |
    A4 A4:.5 Bb4:.5 C5 A4 F5:2 E5 C5 | D5:2 C5>Bb4 A4 G4:3 r | F4 G4:.5 F4:.5 D4 F4 E4 G4:.5 F4:.5 E4 C4 | D4:6 r:2"""
SHADOW = "D3:8 | F3:4 A3:4 | G3:4 E3:4 | D3:4 F3 G3 A3:2 | C4:4 A3:4 | Bb3:8 | Bb3:4 G3:4 | A3:4 F3:4"

DUNES_CHORDS = "Bb | F | Gm | Dm | Bb | F | Gm | Asus A"
DUNES = """
    F5:3 G5 Bb5:3 A5 | Bb5>A5:4 F5:2 C5:2 | D5:3 F5 G5:2 A5 Bb5 | A5:6 r:2 |
    D6:3 C6 Bb5:2 C6 D6 | C6:3 A5 F5:2 G5 A5 | Bb5 A5 G5:2 D5:2 G5 F5 | E5:6 r:2"""

WELL_CHORDS = "Gm | Dm | Gm | Dm | Bb | C | Dm | Dm"
CALL = """
    G5 A5 Bb5 D6 Bb5:2 G5:2 | r:8 | D6 C6 Bb5 A5 G5:2 Bb5:2 | r:8 |
    F5 Bb5 D6 F6 D6:4       | r:8 | A5 F5 D5 F5 A5:4        | r:8"""
REPLY = "r:8 | A4 G4 F4 E4 D4:4 | r:8 | F4 G4 A4 F4 D4:4 | r:8 | E5 D5 C5 G4 E4:4 | r:8 | A4 G4 F4 E4 D4 r A3 C4"

score = Score("Playing01", tempo=104, loudness=IN_STAGE, hall=1.8)
lute = score.part(LUTE, 0, pan=-0.15, room=0.35)
flute = score.part(FLUTE, -0.5, pan=0.1, room=0.55)
kalimba = score.part(KALIMBA, -1, pan=0.3, room=0.6)
cello = score.part(CELLO, -8, pan=0.3)
harp = score.part(HARP, -6, pan=-0.3, lowest="F2")
pizzicato = score.part(PIZZICATO, -8, pan=0.3, lowest="F3")
pad = score.part(SLOW_STRINGS, -11, room=0.6, lowest="A3")
bass = score.part(BASS, -6.5, room=0.05, lowest="E1")
drums = score.part(DRUMS, -6.5, room=0.2)
jingles = score.part(DRUMS, -18, pan=-0.3)

steps = pizzicato.plays("r X r X r:2 X r")
tread = bass.plays("1:3 5 1:2 5:2")
ripple = harp.plays("1 5 8 10 12 10 8 5")
held = pad.plays("X:4 X:4")
maqsum = drums.beats("D.T. kkT. D.kk T.k. | D.T. k.T. D.k. T.kk | D.T. kkT. D.kk T.k. | D.T. kkT. D.tk Tkoo")
harness = jingles.beats("s.s. J.s. s.s. J.ss")

score.section(WALK_CHORDS, lute.sings(WALK), steps, tread, drums.beats("D.t. ..t. D... T.k."))
score.section(WALK_CHORDS, flute.sings(WALK, octave=1), cello.sings(SHADOW), steps, tread, maqsum, harness)
score.section(DUNES_CHORDS, flute.sings(DUNES), ripple, held, bass.plays("1:3 1 5:4"), maqsum)
score.section(WELL_CHORDS, kalimba.sings(CALL), lute.sings(REPLY), pad.plays("X:8"), bass.plays("1:6 5:2"),
              drums.beats("D... ..k. d... t..."), jingles.beats("Z... .... .... .... | s.s. s.s. s.s. s.ss"),
              force=0.92)
score.section(WALK_CHORDS, lute.sings(WALK), flute.sings(WALK, octave=1), ripple, steps, held, tread, maqsum, harness,
              force=0.95)
