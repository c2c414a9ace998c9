"""Five moves left: a ticking clock in D minor, and a line that climbs against it."""

from studio.instruments import BASS, DRUMS, DULCIMER, MARIMBA, OBOE, PIZZICATO, TIMPANI, TREMOLO
from studio.score import IN_STAGE, Score

WORRY_CHORDS = "Dm | Dm | Bb | A | Dm | Dm | Gm | A"
WORRY = """
    D5 r D5 E5 F5 r E5 D5 | A5:2 G#5 A5 r:4 | D5 r D5 E5 F5 r G5 F5 | E5:2 C#5 A4 r:4 |
    D5 r D5 E5 F5 r G5 A5 | D6:2 C#6 D6 A5:2 F5:2 | G5 A5 Bb5 G5 D5 E5 F5 G5 | A5:2 E5 C#5 A4:2 r:2"""

CLIMB_CHORDS = "Gm | Dm | Gm | Dm | Bb | Gm | Asus | A"
CLIMB = """
    Bb4:3 A4 Bb4:2 D5:2 | D5:3 C#5 D5:2 F5:2 | G5:3 F5 G5:2 D5:2 | F5:3 E5 F5:2 A5:2 |
    Bb5:3 A5 Bb5:2 F5:2 | G5 A5 Bb5 A5 G5 A5 Bb5 G5 | A5:6 E5:2 | A5 G5 F5 E5 C#5 Bb4 A4 C#5"""

score = Score("few_move", tempo=138, loudness=IN_STAGE + 0.5, hall=1.4)
dulcimer = score.part(DULCIMER, -1.5, pan=-0.2)
marimba = score.part(MARIMBA, -4, pan=0.2)
oboe = score.part(OBOE, -1, pan=0.1, room=0.5)
pizzicato = score.part(PIZZICATO, -5, pan=0.3, lowest="G2")
tremolo = score.part(TREMOLO, -8, pan=-0.2, room=0.5, lowest="A3")
bass = score.part(BASS, -6.5, room=0.05, lowest="E1")
timpani = score.part(TIMPANI, -8, lowest="F2")
drums = score.part(DRUMS, -7, room=0.2)
clock = score.part(DRUMS, -13, pan=-0.3)

cogs = pizzicato.plays("8 5 8 10 8 5 8 5")
heart = bass.plays("1 r 1 1 r 1 5 1")
shiver = tremolo.plays("X:8")
ticking = clock.beats("W... V... W... V...")

score.section(WORRY_CHORDS, dulcimer.sings(WORRY), marimba.sings(WORRY, octave=-1), cogs, heart, shiver, ticking,
              timpani.plays("1:8 | r:8"), drums.beats("D..k d.T. D..k d.T."), force=0.96)
score.section(CLIMB_CHORDS, oboe.sings(CLIMB), marimba.sings(CLIMB, octave=-1), cogs, heart, shiver, ticking,
              timpani.plays("1:8 | r:6 1 1"), drums.beats("D.kk d.T. D.kk d.T. | D.kk d.T. Dkkk Tkto"), force=1.02)
