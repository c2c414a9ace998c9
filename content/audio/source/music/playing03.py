"""Stage music, "Spice Market": a dance in seven on A hijaz, for dulcimer and reeds."""

from studio.instruments import BASS, DRUMS, DULCIMER, ENGLISH_HORN, FLUTE, LUTE, SITAR, SLOW_STRINGS
from studio.score import IN_STAGE, Score

DANCE_CHORDS = "A | A | Gm | A | Dm | Gm | Bb | A"
DANCE = """
    A4 Bb4 C#5 D5 E5:2 E5 | F5 E5 D5 C#5 E5:3 | D5 C#5 D5 Bb4 G4 A4 Bb4 | C#5 Bb4 A4:2 A4:2 r |
    D5 E5 F5 G5 A5:2 F5 | G5 F5 G5 D5 Bb4:2 D5 | F5 E5 D5 C#5 D5 C#5 Bb4 | A4:4 r:3"""

AWNINGS_CHORDS = "Dm | C | Bb | F | Gm | Dm | Bb | A"
AWNINGS = """
    A5:4 F5 G5 A5 | A5>G5:4 E5 F5 G5 | F5:2 D5:2 Bb5:2 A5 | A5:6 r |
    Bb5:4 D6 C6 Bb5 | Bb5>A5:4 F5 E5 D5 | D5 E5 F5 G5 F5 E5 D5 | E5:6 r"""

SMOKE_CHORDS = "Dm | Dm | Gm | Gm | Dm | Bb | Gm | A"
SMOKE = """
    D4:2 A4:2 G4 F4 E4 | E4>F4:2 D4:4 r | G4:2 D5:2 Bb4 A4 G4 | A4>Bb4:2 G4:4 r |
    A4 D5 A4 G4 F4 G4 A4 | Bb4:2 F4:2 D4:3 | G4 A4 Bb4 A4 G4 F4 D4 | E4:4 r:3"""

score = Score("Playing03", tempo=116, loudness=IN_STAGE, pulse=(2, 2, 3), hall=1.7)
dulcimer = score.part(DULCIMER, -1, pan=-0.2)
reed = score.part(ENGLISH_HORN, -1, pan=0.15, room=0.5)
flute = score.part(FLUTE, -0.5, pan=0.1, room=0.55)
sitar = score.part(SITAR, -2.5, pan=0.2, room=0.5)
lute = score.part(LUTE, -6, pan=0.35, room=0.3, lowest="F3")
hammers = score.part(DULCIMER, -9, pan=-0.35, lowest="F3")
pad = score.part(SLOW_STRINGS, -11, room=0.6, lowest="G3")
bass = score.part(BASS, -6.5, room=0.05, lowest="E1")
drums = score.part(DRUMS, -6, room=0.2)
jingles = score.part(DRUMS, -18, pan=-0.3)

strum = lute.plays("1 X 1 X 1 X X")
shimmer = hammers.plays("1 5 8 5 10 8 5")
limp = bass.plays("1:2 5:2 1:3")
held = pad.plays("X:7")
hands = drums.beats("D.kk T.k. D.T.k. | D.k. T.kk D.T.T. | D.kk T.k. D.T.k. | D.kk Tkkk O.o.tk")
bangles = jingles.beats("s.s. J.s. s.J.s.")

score.section(DANCE_CHORDS, dulcimer.sings(DANCE), strum, limp, drums.beats("D... t... D.t.k."))
score.section(DANCE_CHORDS, reed.sings(DANCE), strum, limp, hands, bangles)
score.section(AWNINGS_CHORDS, flute.sings(AWNINGS), shimmer, held, limp, hands)
score.section(SMOKE_CHORDS, sitar.sings(SMOKE), held, bass.plays("1:7"), drums.beats("D... ..k. o...k."),
              jingles.beats("Z... .... ...... | .... .... s.s.s."), force=0.92)
score.section(AWNINGS_CHORDS, reed.sings(AWNINGS, octave=-1), flute.sings(AWNINGS), shimmer, strum, limp, hands,
              bangles, force=0.94)
score.section(DANCE_CHORDS, dulcimer.sings(DANCE), reed.sings(DANCE), strum, held, limp, hands, bangles, force=0.96)
