"""The lobby: an easy boat song in F major, rocking in six-eight."""

from studio.instruments import BASS, CELESTA, CLARINET, DRUMS, FLUTE, HARP, LUTE, SLOW_STRINGS
from studio.score import IN_MENU, Score

SONG_START = "A4 C5 F5 A5:2 G5 | G5:2 E5 C5:3 | D5 F5 A5 D6:2 C6 | C6:2 G5 A5:3 | Bb5:2 A5 G5 F5 D5 | C5:2 F5 A5:3 |"
OPEN_CHORDS, OPEN = "F | C | Dm | Am | Bb | F | Gm | C", SONG_START + "G5 A5 Bb5 A5:2 F5 | A5>G5:5 r"
CLOSED_CHORDS, CLOSED = "F | C | Dm | Am | Bb | F | Gm C | F", SONG_START + "G5 Bb5 D5 E5:2 G5 | F5:5 r"
ANSWER = "F4:3 C4:3 | E4:3 G4 F4 E4 | F4:6 | E4:3 C4 D4 E4 | D4:3 F4:3 | A4:3 F4 G4 A4 | Bb4:3 G4:3 | A4:2 G4 F4:3"

DUSK_CHORDS = "Dm | Am | Bb | F | Eb | Bb | Gm | Csus C"
DUSK = """
    A4:3 D5:2 E5  | E5:2 C5 A4:3 | F4 Bb4 D5 F5:2 D5 | D5>C5:5 r |
    Bb4:3 G5:2 F5 | F5:2 D5 Bb4:3 | G4 Bb4 D5 D5 C5 Bb4 | C5:5 r"""

STARS_CHORDS = "Bbmaj7 | Am7 | Gm7 | F | Bbmaj7 | Am7 | Gm7 | C"
STARS = """
    D6:2 A5 F5:2 A5 | C6:2 G5 E5:3 | Bb5:2 F5 D5 F5 G5 | A5:6 |
    D6:2 F6 D6:2 A5 | C6:2 E6 C6:2 G5 | Bb5 A5 G5 D6:2 Bb5 | G5:3 E5 D5 C5"""

score = Score("Lobby", tempo=96, loudness=IN_MENU - 0.5, pulse=(3, 3), hall=2.3)
flute = score.part(FLUTE, 0, pan=-0.15, room=0.5)
solo = score.part(HARP, -2, pan=-0.1, room=0.5)
clarinet = score.part(CLARINET, -1, pan=0.15, room=0.5)
second = score.part(CLARINET, -7, pan=0.3, room=0.5)
celesta = score.part(CELESTA, -3, pan=-0.2, room=0.7)
lute = score.part(LUTE, -6, pan=0.3, lowest="F2")
harp = score.part(HARP, -6, pan=-0.3, lowest="F3")
pad = score.part(SLOW_STRINGS, -11, room=0.6, lowest="G3")
bass = score.part(BASS, -7.5, room=0.05, lowest="E1")
drums = score.part(DRUMS, -10, room=0.25)
shaker = score.part(DRUMS, -19, pan=0.3)

picking = lute.plays("1 5 10 8 10 5")
rocking = bass.plays("1:3 1:2 5")
held = pad.plays("X:3 X:3")
oars = drums.beats("D...k. o...k. | D...k. o.k.t.")
spray = shaker.beats("S.s.s. S.s.ss")

score.section(OPEN_CHORDS, solo.sings(OPEN, octave=-1), celesta.sings(OPEN), picking, bass.plays("1:6"), spray,
              force=0.95)
score.section(CLOSED_CHORDS, flute.sings(CLOSED), picking, held, rocking, oars, spray)
score.section(DUSK_CHORDS, clarinet.sings(DUSK), harp.plays("1 3 5 8 5 3"), held, rocking, oars)
score.section(STARS_CHORDS, celesta.sings(STARS), harp.plays("X:3 X:3"), pad.plays("X:6"), bass.plays("1:6"),
              shaker.beats("Z..... ...... | ...... ......"), force=0.88)
score.section(CLOSED_CHORDS, flute.sings(CLOSED), second.sings(ANSWER), picking, harp.plays("r:3 5 8 10 | X:6"),
              held, rocking, oars, spray)
