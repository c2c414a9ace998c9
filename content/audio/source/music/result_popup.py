"""A stage is won: the lantern theme turned to F major, and brought home."""

from studio.instruments import BASS, CELESTA, DRUMS, FLUTE, HARP, HORN, STRINGS, TIMPANI
from studio.score import IN_MENU, Score

TUNE = "F5:2 C6:3 Bb5 A5 G5 | A5:2 F5 A5 C6:2 A5 C6 | D6:2 Bb5 D6 E6:2 C6 E6 | F6:7 r"

score = Score("result_popup", tempo=132, loudness=IN_MENU, hall=2.2, looped=False)
score.section(
    "F | F | Bb C | F",
    score.part(FLUTE, -1, pan=-0.1, room=0.5).sings(TUNE),
    score.part(HORN, -3, pan=0.25, room=0.5).sings("F4:2 C5:3 Bb4 A4 G4 | A4:4 F4:4 | F4:4 G4:4 | A4:7 r"),
    score.part(CELESTA, -8, pan=0.3, room=0.6).sings("r:8 | r:8 | r:8 | F5:.5 A5:.5 C6:.5 F6:.5 A6:.5 C7:.5 F7:5"),
    score.part(HARP, -4, pan=-0.3, lowest="F2").plays("1 5 8 10 12 15 12 10 |" * 2 + "1 5 8 10 1 5 8 10 | X:8"),
    score.part(STRINGS, -6, lowest="A3").plays("X:8 | X:8 | X:4 X:4 | X:7 r"),
    score.part(BASS, -7.5, room=0.05, lowest="E1").plays("1:4 5:4 | 1:4 3:4 | 1:4 1:4 | 1:8"),
    score.part(TIMPANI, -8, lowest="F2").plays("1:8 | r:8 | 1:4 1 1 1:.5 1:.5 1:.5 1:.5 | 1:8"),
    score.part(DRUMS, -12).beats("D.s. J.s. d.s. J.ss |" * 2 + "D.s. J.s. D.tk Tkoo | C... .... .... ...."))
