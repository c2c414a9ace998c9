"""The course of a stage: its start, what happens between moves, and the boosters."""

from studio.cue import EVENT, FAINT, PIECE, SOFT, CueSheet
from studio.dsp import at, fade, mix
from studio.instruments import CELESTA, CHOIR, HARP, KALIMBA, MARIMBA, TREMOLO
from studio.materials import bell, creak, glass, glitter, iron, scrape, spark, wood
from studio.synth import bubble, crackle, flutter, phrase, run, swell, thump, tone, travel, whoosh
from studio.voice import sing

cue = CueSheet("Ingame/Stage")


@cue("Click_StartBtn", PIECE, 1.3, room=0.5)
def title_tapped():
    return mix(0.6 * thump("D3", 0.2), phrase(HARP, "D4 A4 D5 F5 A5 D6", 0.028), at(0.14, 0.5 * bell("D7", 1.0)))


@cue("Click_StartVoice", EVENT, 1.2, room=0.4)
def spirit_greets():
    """The lantern spirit sings the game's name."""
    return sing(("-", "F4", 0.05), ("l", "G4", 0.06), ("u", "A4", 0.13), ("m", "A4", 0.07), ("e", "F4", 0.13),
                ("n", "G4", 0.06), ("o", "C5", 0.04), ("o", "D5", 0.3), ("u", "D5", 0.06), ("-", "C5", 0.06))


@cue("Open_MissionPopup", EVENT, 1.0, room=0.4)
def goals_arrive():
    return mix(0.6 * whoosh(0.35, 400, 2400, crest=0.6), at(0.1, phrase(MARIMBA, "D5 G5 A5+D6", 0.1)),
               at(0.3, 0.35 * bell("A6", 0.7)))


@cue("Close_MissionPopup", SOFT, 0.6)
def goals_leave():
    return mix(whoosh(0.38, 2400, 400, crest=0.3), 0.7 * phrase(MARIMBA, "A5 G5 D5", 0.06))


@cue("Stop_Block", FAINT, 0.12, room=0.1)
def block_lands():
    return mix(wood("D5", 0.06), 0.7 * thump("A3", 0.07), 0.25 * glass("A6", 0.07))


@cue("Stage_ProgressMission", SOFT, 0.4)
def goal_counted():
    return mix(0.6 * bubble("G5", "D6", 0.06), at(0.025, bell("G6", 0.38)))


@cue("Stage_RemainMoveCount5", EVENT, 1.4, room=0.4)
def five_moves_left():
    return mix(run(bell, "A5 F5 A5 F5", 0.17), 0.6 * thump("D2", 0.3), at(0.34, 0.6 * thump("D2", 0.3)),
               0.35 * phrase(TREMOLO, "D4+A4", 0.8))


@cue("Stage_Pickaxe", PIECE, 0.6, room=0.2)
def cannon_aims():
    """The half second before the shot."""
    return mix(0.7 * iron("G4", 0.12), 0.5 * creak(0.2, 60, 95),
               at(0.08, 0.7 * swell(crackle(0.46, 380, 2500, 8000), 0.8)),
               at(0.1, 0.35 * swell(tone(0.42, "D4", "D6", harmonics=2), 0.88)))


@cue("Stage_Shuffle", PIECE, 1.1)
def shuffle():
    """The blocks shake for 0.6 s and then settle."""
    rattle = run(lambda name: glass(name, 0.09), "D6 A5 F6 C6 G6 D6 A6 F6 C6 G6 D6 C7 A6 F6 G6 A6", 0.037)
    return mix(0.7 * flutter(whoosh(0.65, 500, 2200, 900), 9, 16), 0.7 * rattle,
               at(0.6, 0.9 * phrase(KALIMBA, "D5+A5", 0.2)))


@cue("Rail_Move", SOFT, 0.55, room=0.15)
def conveyor():
    return mix(0.5 * scrape(0.42, 420, 520), 0.7 * run(lambda name: wood(name, 0.05), "G4 D4 G4 D4 G4 D4", 0.06),
               at(0.39, mix(wood("G3"), 0.3 * iron("G4", 0.08))))


@cue("Stage_CarpetStart", PIECE, 0.9, room=0.4)
def carpet_unrolls():
    return mix(0.8 * flutter(whoosh(0.22, 350, 1300, crest=0.6), 26),
               phrase(HARP, "A4 Bb4 C#5 D5 E5 F5 G5 A5", 0.035))


@cue("Carpet_move", PIECE, 1.3)
def carpet_flies():
    """Crosses the board in 1.2 s."""
    cloth = flutter(whoosh(1.2, 350, 1500, 1100, 420, crest=0.45), 13, 21, 12, depth=0.55)
    return mix(travel(cloth, -0.6, 0.6), at(0.2, 0.12 * glitter("A6 D7 C7 G6 A6 F6 D6", 0.11, 0)))


@cue("Stage_ColorbombStart", EVENT, 2.2, room=0.35)
def double_colour_bomb_charges():
    """Rises for 2 s, and leaves a breath of silence before the burst at 2.1 s."""
    rise = flutter(tone(2.05, "D3", "A3", "A4", "D6", harmonics=4), 5, 26, depth=0.6)
    bells = run(lambda name: bell(name, 0.3), "D5 F5 G5 A5 C6 D6 F6 G6 A6 C7 D7", 0.18, slope=0.5)
    return mix(0.6 * swell(rise, 0.95), 0.7 * whoosh(2.05, 300, 1200, 6000, crest=0.95), 0.45 * bells,
               0.25 * swell(spark(2.05, 300, 1400), 0.95), 0.4 * fade(phrase(CHOIR, "D4+A4", 1.8), attack=1.2))


@cue("Stage_Twinkle", SOFT, 1.4, room=0.7)
def board_twinkles():
    """One glint for each row, from the top, 0.1 s apart."""
    return phrase(CELESTA, "D7 A6 C7 G6 A6 F6 G6 D6 A6", 0.1, force=0.7)


@cue("Stage_Idle", SOFT, 0.8)
def spirit_wonders():
    return sing(("-", "F4", 0.03), ("m", "G4", 0.06), ("u", "F4", 0.11), ("-", "F4", 0.06), ("m", "F4", 0.06),
                ("u", "G4", 0.07), ("u", "A4", 0.05), ("u", "C5", 0.12), ("-", "D5", 0.06))
