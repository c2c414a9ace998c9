"""The shop: a merchant's sly patter in G dorian, swung."""

from studio.instruments import BASS, BASSOON, CLARINET, DRUMS, LUTE, PIZZICATO, VIBRAPHONE
from studio.score import IN_MENU, Score

PATTER_CHORDS = "Gm7 | C7 | Gm7 | C7 | Bb | F | Gm7 C7 | F"
PATTER = """
    r G4 Bb4 D5 F5 r D5 F5 | E5:2 C5 r r G4 A4 C5 | Bb4 G4 Bb4 D5 G5 r F5 D5 | Eb5>E5:3 C5 r:4 |
    r D5 F5 G5 F5 r D5 Bb4 | C5 A4 C5 F5 G#5>A5:2 r F5 | G5 F5 D5 Bb4 C5 r E5 G5 | F5:2 r F4 r:4"""
ASIDE = """
    r:8 | r:3 C3 E3 r:3 | r:8 | r:4 G3 A3 Bb3 C4 | D4:2 r:6 | r:6 C4 A3 | Bb3:2 r:2 G3:2 r:2 | r:4 C4 A3 G3 F3"""

BARGAIN_CHORDS = "Bbmaj7 | A7 | Dm | Dm7 | Gm7 | Am7 | Bb | D7"
BARGAIN = """
    A5:3 F5 D5:2 F5 A5 | G5:3 E5 C#5:2 E5 G5 | F5 E5 D5 A4 D5 F5 A5:2 | r:2 C6 r A5 r F5 r |
    Bb5:3 G5 D5:2 G5 Bb5 | C6:3 A5 E5:2 G5 A5 | D6 C6 Bb5 F5 D5 F5 G5:2 | F#5:2 A5 r D5 r:3"""

score = Score("shop", tempo=118, loudness=IN_MENU - 0.5, swing=0.28, hall=1.3)
clarinet = score.part(CLARINET, 0, pan=-0.15)
vibraphone = score.part(VIBRAPHONE, -1, pan=0.2)
pizzicato = score.part(PIZZICATO, -5, pan=-0.3, lowest="G3")
bassoon = score.part(BASSOON, -5, pan=0.3)
lute = score.part(LUTE, -7, pan=0.3, room=0.3, lowest="G3")
bass = score.part(BASS, -6, room=0.05, lowest="E1")
drums = score.part(DRUMS, -9, room=0.2)
jingles = score.part(DRUMS, -17, pan=-0.3)

chop = lute.plays("r:2 X r r:2 X r | r:2 X r r X r:2")
stroll = bass.plays("1:1.5 r:.5 5:1.5 r:.5 1:1.5 r:.5 5 8")
counter = drums.beats("D... k.t. d... k.o. | D... k.t. ..d. w.v.")
coins = jingles.beats("s... J.s. s... J.s.")

score.section(PATTER_CHORDS, clarinet.sings(PATTER), chop, stroll, counter)
score.section(BARGAIN_CHORDS, vibraphone.sings(BARGAIN), pizzicato.plays("X:3 X:3 X:2"),
              bass.plays("1:2 3:2 5:2 3:2"), counter, coins)
score.section(PATTER_CHORDS, clarinet.sings(PATTER), vibraphone.sings(PATTER), bassoon.sings(ASIDE), chop, stroll,
              counter, coins, force=0.96)
