"""The title: the lantern theme, in D minor. Flute alone over the harp, then the whole band."""

from studio.instruments import BASS, CELESTA, DRUMS, FLUTE, HARP, HORN, SLOW_STRINGS, STRINGS, TIMPANI
from studio.score import IN_MENU, Score

THEME_CHORDS = "Dm | Bb | F | C | Dm | Gm | Bb A | Dm"
THEME = """
    D5:2 A5:3 G5 F5 E5 | F5:3 G5 D5:4          | C5:2 F5 G5 A5:2 C6:2   | A5>G5:6 r:2 |
    D5:2 A5:3 G5 A5 C6 | D6:3 C6 C6>Bb5:2 G5:2 | F5 G5 F5 D5 E5:2 C#5:2 | D5:6 r:2"""
ANSWER = """
    F4:4 D4:4 | D4:4 F4 G4 Bb4:2 | A4:4 F4:4 | E4:2 C4 D4 E4:2 G4:2 |
    F4:6 D4:2 | Bb3:2 D4:2 G4:4  | F4:4 E4:4 | F4:2 E4 F4 D4:4"""

FLIGHT_CHORDS = "Bb | C | Am | Dm | Gm | C F | Bb | Asus A"
FLIGHT = """
    D5 F5 Bb5:4 A5 Bb5 | C6:3 Bb5 G5:4       | C5 E5 A5:4 G5 A5     | A5:3 G5 F5:4 |
    G5:2 Bb5:2 D6:3 C6 | C6:2 G5 Bb5 A5:3 F5 | G5 A5 F5:2 D5:2 F5:2 | E5:6 r:2"""

score = Score("Opening", tempo=94, loudness=IN_MENU, hall=2.6)
flute = score.part(FLUTE, 0, pan=-0.1, room=0.55)
violins = score.part(STRINGS, -1.5, pan=-0.2, room=0.55)
horn = score.part(HORN, -5, pan=0.3, room=0.6)
celesta = score.part(CELESTA, -8, pan=0.35, room=0.7, lowest="F4")
harp = score.part(HARP, -4, pan=0.25, lowest="F2")
pad = score.part(SLOW_STRINGS, -9, room=0.6, lowest="G3")
bass = score.part(BASS, -7.5, room=0.05, lowest="E1")
timpani = score.part(TIMPANI, -8, lowest="F2")
drums = score.part(DRUMS, -8, room=0.25)
metal = score.part(DRUMS, -16, pan=-0.2, room=0.5)

ripple = harp.plays("1 5 8 10 12 10 8 5")
waves = harp.plays("1:.5 5:.5 8:.5 10:.5 12 10 8:.5 10:.5 12:.5 15:.5 12 10")
held = pad.plays("X:4 X:4")

score.section("Dm | Bb C", waves, held, bass.plays("1:4 1:4"), timpani.plays("1:8 | r:8"),
              celesta.sings("D5:2 A5:3 G5 A5 D6 | F6:2 D6:2 E6:2 G5:2"), metal.beats("Z" + "." * 15))
score.section(THEME_CHORDS, flute.sings(THEME), ripple, held, bass.plays("1:4 1:4"),
              drums.beats("d... ..k. .... t... | d... ..k. d... t.k."), force=0.9)
score.section(FLIGHT_CHORDS, violins.sings(FLIGHT), horn.sings(FLIGHT, octave=-1), ripple, held,
              celesta.plays("r:4 8 10 12:2 | r:8"), bass.plays("1:3 1 1:2 5:2"),
              drums.beats("D... k.t. ..d. T.k. | D... k.t. d.kk T.o."), metal.beats("s.S. s.S. s.S. s.Ss"))
score.section(THEME_CHORDS, flute.sings(THEME), violins.sings(THEME), horn.sings(ANSWER), waves, held,
              bass.plays("1:3 1 1:2 5:2"), timpani.plays("1:8 | r:8 | r:8 | r:6 1:.5 1:.5 1:.5 1:.5"),
              drums.beats("D.k. T.kk D.k. T.k. | D.k. T.kk D.oo T.tk"),
              metal.beats("C.s. J.s. s.s. J.ss" + "| s.s. J.s. s.s. J.ss" * 7), force=1.04)
