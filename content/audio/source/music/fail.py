"""A stage is lost: the lantern theme sinks in D minor, and the celesta asks for another try."""

from studio.instruments import BASS, CELESTA, CLARINET, HARP, SLOW_STRINGS
from studio.score import IN_MENU, Score

score = Score("Fail", tempo=104, loudness=IN_MENU - 1, pulse=(2, 2, 2), hall=2.3, looped=False)
score.section(
    "Dm | Gm A | Dm",
    score.part(CLARINET, 0, room=0.5).sings("A5:2 G5 F5 E5 D5 | Bb4:2 D5 E5>C#5:2 A4 | D5:5 r"),
    score.part(CELESTA, -8, pan=0.3, room=0.7).sings("r:6 | r:6 | r:2 D6 A6:3"),
    score.part(HARP, -4, pan=-0.3, lowest="F2").plays("12 10 8 5 8 10 | 10 8 5 10 8 5 | 1:.5 5:.5 8:5"),
    score.part(SLOW_STRINGS, -8, room=0.6, lowest="G3").plays("X:6 | X:3 X:3 | X:5 r"),
    score.part(BASS, -8.5, room=0.05, lowest="E1").plays("1:6 | 1:3 1:3 | 1:6"))
