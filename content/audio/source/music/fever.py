"""The finale of a cleared stage: a street festival in F major."""

from studio.instruments import BASS, BRASS, DRUMS, FLUTE, GLOCKENSPIEL, LUTE, MARIMBA, TRUMPET
from studio.score import IN_STAGE, Score

# The fanfare of the clear logo sounds over the first two bars, so they stay on F.
PARADE_CHORDS = "F | F | Bb | C | F | Dm | Bb C | F"
PARADE = """
    F5 r F5 A5 C6:2 A5 F5 | C6 D6 C6 A5 F5:2 r:2 | D6 r D6 C6 Bb5:2 F5 Bb5 | C6 Bb5 A5 G5 C5:2 r:2 |
    F5 r F5 A5 C6:2 A5 C6 | D6 F6 D6 A5 F5:2 A5:2 | Bb5 D6 Bb5 F5 G5 C6 G5 E5 | F5:2 A5 C6 F6:2 r:2"""

CHEER_CHORDS = "Bb | C | Am | Dm | Bb | C | Gm | C"
CHEER = """
    D5:3 F5:3 D5:2 | E5:3 G5:3 E5:2 | A5:2 G5 E5 C5:2 E5:2 | F5 E5 D5:4 r:2 |
    D5:3 F5:3 Bb5:2 | G5:3 E5:3 G5:2 | Bb5 A5 G5 F5 D5 F5 G5 A5 | G5:2 r C5 C5 D5 E5 G5"""

score = Score("Fever", tempo=152, loudness=IN_STAGE + 1, hall=1.3)
flute = score.part(FLUTE, -1, pan=-0.1)
trumpet = score.part(TRUMPET, -1, pan=0.15, room=0.5)
marimba = score.part(MARIMBA, -4, pan=-0.3, lowest="F3")
bells = score.part(GLOCKENSPIEL, -10, pan=0.3)
brass = score.part(BRASS, -7, pan=0.25, lowest="A3")
lute = score.part(LUTE, -7, pan=-0.35, lowest="G3")
bass = score.part(BASS, -5.5, room=0.05, lowest="E1")
drums = score.part(DRUMS, -4.5, room=0.2)
jingles = score.part(DRUMS, -13, pan=0.2)

offbeats = lute.plays("r X r X r X r X")
bounce = bass.plays("1 r 8 5 1 r 5 8")
hands = drums.beats("D.kT D.T. D.kT D.To | D.kT D.T. DkTk OoTT")
clatter = jingles.beats("C.J. s.J. s.J. s.Js" + "| s.J. s.J. s.J. s.Js" * 3)

score.section(PARADE_CHORDS, flute.sings(PARADE), marimba.sings(PARADE, octave=-1),
              brass.plays("X r:2 X r:4 | r:6 X r"), offbeats, bounce, hands, clatter)
score.section(CHEER_CHORDS, trumpet.sings(CHEER), bells.sings(CHEER, octave=1), marimba.plays("1 5 8 10 8 5 8 5"),
              offbeats, bounce, hands, clatter)
