"""Stage music, "Above the Clouds": a night waltz between B flat and F, for celesta, pan flute and cello."""

from studio.instruments import BASS, CELESTA, CELLO, DRUMS, HARP, PAN_FLUTE, PIZZICATO, SLOW_STRINGS
from studio.score import IN_STAGE, Score

WALTZ_CHORDS = "Bb | C | Am | Dm | Gm | C | F | F | Bb | C | Am | Dm | Gm | A | Dm | Dm"
WALTZ = """
    F5:2 Bb5:2 D6:2 | E6:3 D6 C6:2 | E5:2 A5:2 C6:2 | D6:3 C6 A5:2 |
    Bb5:3 A5 G5:2   | E5 F5 G5:2 C6:2 | Bb5>A5:6    | r:2 C5 D5 F5 A5 |
    F5:2 Bb5:2 D6:2 | G6:3 F6 E6:2 | E6:2 C6:2 A5:2 | F6:3 E6 D6:2 |
    D6:2 Bb5:2 G5:2 | E5 G5 A5:2 C#6:2 | D6:6       | r:6"""
UNDERTOW = """
    D4:6 | C4:4 G3:2 | A3:6 | F3:4 A3:2 | G3:4 Bb3:2 | C4:4 E4:2 | F4:2 E4 D4 C4:2 | A3:6 |
    Bb3:4 D4:2 | E4:4 C4:2 | C4:4 E4:2 | D4:4 A3:2 | Bb3:4 D4:2 | C#4:4 A3:2 | F3:2 G3 A3 F3:2 | D3:6"""

MOON_CHORDS = "Gm | Gm | Dm | Dm | Bb | C | F | Am | Gm | Gm | Dm | Dm | Eb | Bb | Csus | C"
MOON = """
    D5:4 G5:2 | A5>Bb5:4 A5 G5 | A5:4 F5:2 | D5:5 r | D5:2 F5:2 Bb5:2 | A5>G5:4 E5:2 | F5:2 A5:2 C6:2 | A5:5 r |
    D5:4 G5:2 | Bb5:3 C6 D6:2 | D6>A5:4 G5 F5 | D5:5 r | G5:4 Bb5:2 | F5:4 D5:2 | C5:2 F5:2 G5:2 | E5:5 r"""

score = Score("Playing04", tempo=126, loudness=IN_STAGE, pulse=(2, 2, 2), hall=2.7)
celesta = score.part(CELESTA, -1, pan=-0.15, room=0.6)
pipes = score.part(PAN_FLUTE, -0.5, pan=0.1, room=0.65)
solo = score.part(HARP, -1, pan=-0.2, room=0.5)
cello = score.part(CELLO, -5, pan=0.3, room=0.5)
harp = score.part(HARP, -5.5, pan=-0.3, lowest="F2")
pizzicato = score.part(PIZZICATO, -7, pan=0.3, lowest="A3")
pad = score.part(SLOW_STRINGS, -10, room=0.7, lowest="G3")
bass = score.part(BASS, -7.5, room=0.05, lowest="E1")
drums = score.part(DRUMS, -11, room=0.35)
metal = score.part(DRUMS, -20, pan=0.3, room=0.6)

lilt = pizzicato.plays("r:2 X:2 X:2")
ripple = harp.plays("1 5 8 10 12 10")
downbeat = bass.plays("1:5 r | 1:4 5:2")
held = pad.plays("X:6")
frame_drum = drums.beats("D... k... k... | D... k.k. t...")

score.section(WALTZ_CHORDS, celesta.sings(WALTZ), lilt, downbeat, held,
              metal.beats("Z... .... ...." + "| .... s... s..." * 3), force=0.95)
score.section(MOON_CHORDS, pipes.sings(MOON), ripple, held, downbeat, frame_drum)
score.section(WALTZ_CHORDS, solo.sings(WALTZ, octave=-1), celesta.sings(WALTZ), cello.sings(UNDERTOW), lilt, downbeat,
              frame_drum, metal.beats("s... S.s. S.s."), force=0.95)
score.section(MOON_CHORDS, cello.sings(MOON, octave=-1), pipes.sings(MOON), ripple, lilt, held, downbeat, frame_drum,
              force=0.94)
