"""Buttons, popups, the star box and fireworks."""

from studio.cue import EVENT, GRAND, PIECE, SOFT, CueSheet
from studio.dsp import at, mix
from studio.instruments import CELESTA, CHOIR, FLUTE, GLOCKENSPIEL, HARP, KALIMBA, MARIMBA
from studio.materials import bell, creak, glass, glitter, gold, iron, shard, wood
from studio.synth import blast, bubble, crackle, decay, phrase, puff, run, scatter, thump, tone, travel, whoosh

cue = CueSheet("UI")


@cue("BtnOK", PIECE, 0.3, room=0.2)
def accept():
    return mix(0.7 * wood("D5", 0.07), 0.6 * bubble("A4", "A5", 0.07), at(0.045, glass("D6", 0.25)))


@cue("BtnCancel", SOFT, 0.25, room=0.15)
def cancel():
    return mix(wood("G4", 0.08), at(0.03, bubble("A4", "D4", 0.18)))


@cue("OpenPopup", PIECE, 0.55, room=0.35)
def popup_opens():
    return mix(0.45 * whoosh(0.2, 500, 2600, crest=0.55), at(0.04, phrase(KALIMBA, "G5 D6", 0.07)),
               at(0.03, 0.4 * bubble("G4", "D5")))


@cue("ClosePopup", SOFT, 0.4, room=0.25)
def popup_closes():
    return mix(0.6 * whoosh(0.2, 2200, 450, crest=0.3), phrase(KALIMBA, "D5 G4", 0.07))


@cue("OpenAttendPopup", EVENT, 1.6, room=0.5)
def gift_arrives():
    return mix(phrase(GLOCKENSPIEL, "C6 F6 A6 G6 C7:3", 0.11), 0.8 * phrase(HARP, "F4+A4:2 C5+F5:2 F4+C5+A5:4", 0.11),
               at(0.5, 0.25 * glitter("F7 C7 A7 F7", 0.08, -2)))


@cue("level_start", EVENT, 1.2, room=0.45)
def set_sail():
    return mix(0.6 * thump("F2", 0.2), 0.7 * phrase(MARIMBA, "F4 A4 C5 F5+A5", 0.07),
               0.7 * phrase(FLUTE, "F5 A5 C6 F6:4", 0.07, 1.2), 0.45 * travel(whoosh(0.8, 350, 3800), -0.5, 0.5))


@cue("Box_Show", PIECE, 0.9, room=0.45)
def prizes_offered():
    return mix(0.7 * bubble("C4", "C5", 0.13), at(0.05, phrase(CELESTA, "A5 C6 G6+C6", 0.08)),
               at(0.24, 0.25 * glitter("C7 G7")))


@cue("Box_Idle", SOFT, 0.7, room=0.2)
def box_rattles():
    coins = scatter(lambda pitch: gold(pitch, 0.12), 8, 0.4, 2200, 3800)
    return mix(run(wood, "A3 C4 A3 D4", 0.1), at(0.03, 0.35 * coins))


@cue("Box_Open", GRAND, 2.0, room=0.5)
def box_opens():
    """Latch and hinge; the prizes rise out at 0.4 s."""
    return mix(0.5 * iron("A5", 0.08), 0.5 * wood("F3"), at(0.04, 0.3 * creak(0.28, 45, 130)),
               at(0.12, 0.7 * phrase(HARP, "F4 A4 C5 F5 G5 A5 C6", 0.04)),
               at(0.34, 0.55 * phrase(CHOIR, "F4+C5+F5+A5", 0.8)),
               at(0.4, 0.8 * mix(bell("F6", 1.3), 0.5 * bell("C7"))),
               at(0.42, 0.35 * scatter(gold, 16, 0.9, 2200, 4400)))


@cue("Firework", PIECE, 1.3, room=0.6)
def firework():
    return mix(0.7 * thump("D3", 0.16), puff(0.25, 250, 2600),
               at(0.12, 0.5 * travel(decay(crackle(1.6, 130), 0.1), 0.5, -0.8)),
               at(0.2, 0.3 * scatter(lambda pitch: puff(0.03, pitch, 2 * pitch), 16, 0.8, 1200, 3600)))


@cue("etfx_shoot_magic", PIECE, 0.5)
def fireball_leaves():
    return mix(0.8 * thump("F2", 0.16), 0.4 * puff(0.12, 400, 2500), 0.7 * whoosh(0.38, 700, 4200, crest=0.2),
               0.45 * decay(tone(0.45, "F4", "F6", "C7", harmonics=2), attack=0.01))


@cue("etfx_explosion_fireball", PIECE, 0.7, room=0.35)
def fireball_lands():
    return mix(blast(0.45, "C3"), at(0.02, 0.25 * glass("C6")), at(0.04, 0.25 * scatter(shard, 10, 0.35, 3000, 6500)))
