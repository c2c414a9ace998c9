"""Obstacles and things to collect. Each sounds like what it is made of; a prize adds a chime of its own."""

from studio.cue import PIECE, SOFT, CueSheet
from studio.dsp import at, mix
from studio.instruments import CELESTA, DULCIMER, HARP, KALIMBA, VIBRAPHONE
from studio.materials import bell, clay, creak, glass, glitter, gold, iron, scrape, shard, stone, wood
from studio.synth import (bubble, crackle, decay, flutter, phrase, puff, run, scatter, swell, thump, tone, whoosh,
                          wind)

cue = CueSheet("Ingame/Mission")


@cue("Pang_Artifact", PIECE, 1.0, room=0.5)
def artifact():
    return mix(0.6 * stone(420), 0.5 * gold("D4", 0.9), at(0.04, phrase(DULCIMER, "D5 G5 A5 D6:3", 0.06)))


@cue("Pang_Bag", PIECE, 0.55, room=0.2)
def bag():
    return mix(0.8 * flutter(whoosh(0.16, 500, 1600, crest=0.25), 38), 0.6 * thump("G3", 0.1),
               at(0.07, 0.7 * scatter(lambda pitch: gold(pitch, 0.16), 7, 0.25, 2000, 3600)))


@cue("Pang_BSlate", PIECE, 0.4, room=0.2)
def floor_slate():
    return mix(stone(760, 0.2), 0.6 * clay("A4", 0.22), 0.45 * puff(0.3, 900, 3800),
               at(0.035, 0.7 * scatter(stone, 8, 0.2, 1100, 2400)))


@cue("Pang_FSlate", PIECE, 0.55, room=0.25)
def wall_slate():
    return mix(stone(330, 0.16), 0.6 * thump("A2", 0.16), 0.7 * decay(crackle(0.4, 300, 300, 2400)),
               at(0.06, 0.7 * scatter(stone, 10, 0.32, 380, 1300)))


@cue("Pang_PaintFSlate", SOFT, 0.45)
def jewel_dust():
    return mix(whoosh(0.3, 3600, 1700, crest=0.12), 0.4 * decay(crackle(0.4, 420, 2500, 8000)), 0.3 * clay("D5"),
               at(0.06, 0.2 * glitter("G7 D7", 0.07)))


@cue("Pang_Paint", PIECE, 1.2, room=0.5)
def painting():
    return mix(0.3 * whoosh(0.3, 800, 3000), phrase(HARP, "F4 A4 C5 F5 G5 A5 C6", 0.04),
               at(0.28, 0.6 * phrase(VIBRAPHONE, "A5+F6", 0.5)))


@cue("Pang_Cave", PIECE, 0.9, room=0.6)
def cave():
    return mix(0.7 * thump("F2", 0.3), 0.8 * scatter(stone, 9, 0.25, 220, 700),
               at(0.12, 0.8 * run(lambda name: glass(name, 0.6), "C6 G6", 0.1)))


@cue("Cave_Door", SOFT, 0.7, room=0.25)
def cave_door():
    """The door slides for 0.3 s, and bounces if it is closing."""
    return mix(0.8 * scrape(0.36, 260, 380, 300), at(0.32, mix(stone(190, 0.14), 0.5 * thump("D2", 0.16))),
               at(0.52, 0.25 * stone(230)))


@cue("Pang_Compass", PIECE, 0.8, room=0.35)
def compass():
    return mix(0.7 * run(lambda name: iron(name, 0.04), "D6 F6 G6 A6", 0.035), at(0.14, gold("G6", 0.6)),
               at(0.14, 0.5 * flutter(bell("G5", 0.7), 16, 7)))


@cue("Pang_GoldBar", PIECE, 0.5)
def gold_bar():
    return mix(gold("A5", 0.3), 0.4 * wood("A4", 0.08), at(0.065, 0.8 * gold("F6", 0.45)))


@cue("Pang_GoldBarBox", PIECE, 0.7, room=0.25)
def crate():
    return mix(wood("G3", 0.22), 0.6 * thump("G2", 0.15), 0.7 * decay(crackle(0.25, 320, 700, 3800)),
               at(0.05, 0.8 * scatter(wood, 9, 0.42, 260, 820)))


@cue("Pang_Ice", PIECE, 0.55, room=0.4)
def ice():
    return mix(decay(crackle(0.2, 600, 1800, 8000)), 0.5 * decay(tone(0.07, 3200, 900)), 0.4 * stone(900),
               at(0.03, 0.7 * scatter(shard, 14, 0.3, 2400, 6400)))


@cue("Pang_JewelTile", SOFT, 0.5, room=0.45)
def jewel_tile():
    return mix(0.5 * phrase(KALIMBA, "G5", 0.1), at(0.03, run(lambda name: glass(name, 0.3), "G6 C7 D7", 0.04, -2)))


@cue("Pang_Pot", PIECE, 0.5, room=0.2)
def pot():
    return mix(clay("D5", 0.15), 0.6 * bubble("A3", "D4", 0.14), 0.4 * puff(0.12, 1000, 4500),
               at(0.045, 0.8 * scatter(clay, 9, 0.28, 850, 2300)))


@cue("Pang_Torch", PIECE, 0.8)
def torch():
    flame = flutter(swell(wind(0.6, 220, 900, 480, 330, width=1.2), 0.18), 24, 11, depth=0.35)
    return mix(0.35 * puff(0.07, 2500, 7000), flame, at(0.1, 0.35 * decay(crackle(0.9, 45))),
               at(0.1, 0.15 * bell("A5", 0.6)))


@cue("Pang_Bottle", PIECE, 0.4)
def cork():
    return mix(0.2 * swell(tone(0.06, 1100, 1700, harmonics=3)), at(0.05, bubble("G3", "G5", 0.07)),
               at(0.06, 0.5 * decay(tone(0.28, "G4"))), at(0.05, 0.3 * puff(0.22, 2000, 6000)))


@cue("Pang_BottleLetter", PIECE, 0.9, room=0.35)
def letter():
    return mix(glass("F5", 0.2), 0.7 * scatter(shard, 8, 0.15, 1500, 3800),
               at(0.1, 0.5 * flutter(whoosh(0.25, 2200, 4200), 30)), at(0.2, 0.8 * phrase(CELESTA, "C6 F6", 0.09)))


@cue("Pang_IronBox", PIECE, 0.6, room=0.25)
def iron_box():
    return mix(iron("G3", 0.55), 0.5 * thump("G2", 0.12), at(0.07, 0.35 * iron("D5", 0.2)))


@cue("Pang_Prison", PIECE, 0.6)
def bars():
    return mix(iron("F5", 0.4), 0.5 * iron("C5", 0.3),
               at(0.05, 0.7 * scatter(lambda pitch: iron(pitch, 0.09), 9, 0.32, 1100, 2100)))


@cue("Pang_MapExtend", PIECE, 1.0, room=0.4)
def gate():
    return mix(0.8 * wood("D4"), at(0.06, 0.6 * iron("A4", 0.12)), at(0.08, 0.5 * creak(0.35, 45, 110)),
               at(0.1, 0.4 * whoosh(0.55, 350, 2200)), at(0.25, 0.8 * phrase(HARP, "G4 D5 G5", 0.08)))


@cue("Pang_MarbleOn", PIECE, 0.6, room=0.45)
def marble_lights():
    return mix(0.5 * stone(1500, 0.04), 0.6 * swell(tone(0.18, "A4", "A5", harmonics=2), 0.7),
               at(0.13, flutter(bell("A5", 0.6), 14, depth=0.4)))


@cue("Pang_MarbleOff", SOFT, 0.45)
def marble_dims():
    return mix(flutter(swell(tone(0.36, "A5", "D5", "D4", harmonics=2), 0.08), 22, 9, depth=0.5),
               0.3 * glass("D5", 0.1))


@cue("Pang_Marble", PIECE, 0.8, room=0.45)
def marble_bursts():
    return mix(0.8 * bubble("A4", "A5", 0.07), 0.4 * puff(0.2, 2000, 7000), at(0.02, run(bell, "A5 F6 A6", 0.06)),
               at(0.03, 0.35 * scatter(shard, 10, 0.35, 1800, 4400)))
