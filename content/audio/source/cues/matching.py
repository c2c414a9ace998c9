"""Swaps, matches and special blocks. Gems are glass, tuned to D F G A C, which suits all the music."""

from studio.cue import BLAST, EVENT, GRAND, PIECE, SOFT, CueSheet
from studio.dsp import at, fade, mix, pan
from studio.instruments import CELESTA, CHOIR, HARP, TIMPANI
from studio.materials import bell, creak, glass, glitter, iron, shard, spark, wood
from studio.synth import (blast, bubble, crackle, decay, flutter, phrase, puff, run, scatter, swell, thump, tone,
                          travel, whoosh, wind)

cue = CueSheet("Ingame/Matching")


@cue("Move_Block", SOFT, 0.22, room=0.15)
def swap():
    return mix(whoosh(0.15, 700, 2400, crest=0.4), 0.3 * swell(tone(0.11, "D5", "A5"), 0.4),
               at(0.08, 0.15 * glass("D6", 0.12)))


@cue("Replace_Block", SOFT, 0.4, room=0.15)
def swap_back():
    return mix(0.4 * whoosh(0.18, 1800, 600, crest=0.3), wood("A4", 0.18), at(0.11, wood("F4", 0.25)))


@cue("Matching_Normal", PIECE, 0.55, room=0.35)
def match():
    return mix(0.6 * bubble("D4", "D5"), run(glass, "A5 D6 A6", 0.032, slope=-1.5),
               at(0.02, 0.25 * scatter(shard, 7, 0.2, 2600, 5600)))


@cue("Matching_Bomb", PIECE, 0.8, room=0.4)
def special_forms():
    return mix(0.4 * whoosh(0.18, 600, 3500, crest=0.7), 0.7 * phrase(HARP, "D5 G5 A5 D6", 0.04),
               at(0.14, 0.8 * bell("D6", 0.7)), at(0.14, 0.4 * bell("A6", 0.6)), at(0.13, 0.4 * thump("D3", 0.15)))


@cue("Matching_ColorBomb", EVENT, 1.3, room=0.55)
def colour_bomb_forms():
    return mix(phrase(CELESTA, "D5 F5 A5 C6 D6 F6 A6 D7", 0.04), 0.45 * phrase(CHOIR, "D5+A5", 0.55),
               0.3 * whoosh(0.5, 900, 7000), at(0.32, 0.35 * glitter("A7 F7 G7 D7 A7", 0.07, -2)))


@cue("Use_Bomb", BLAST, 0.8, room=0.25)
def bomb():
    return mix(blast(0.75, "D2"), at(0.04, 0.2 * scatter(shard, 9, 0.35, 1800, 4800)))


@cue("Use_LineBomb", PIECE, 0.65)
def line_bomb():
    return mix(0.4 * thump("A2", 0.12), 0.5 * decay(tone(0.5, "A6", "D5", "A4", "D4", harmonics=3), attack=0.01),
               0.8 * travel(whoosh(0.5, 1200, 4200, 1500, crest=0.2), 0, 0.9),
               0.8 * travel(whoosh(0.5, 900, 3200, 1100, crest=0.25), 0, -0.9),
               at(0.08, 0.16 * glitter("D7 A6 G6 D6", 0.065)))


@cue("lightningloop", BLAST, 1.0, room=0.4)
def colour_bomb_fires():
    return mix(decay(spark(0.9, 1400, 500, 300)), 0.6 * thump("D2", 0.4), 0.5 * puff(0.2, 1500, 7000),
               at(0.03, 0.5 * glitter("D6 A6 D7 G6 C7 F7", 0.055)))


@cue("lightningloop02", SOFT, 2.0, looped=True)
def colour_bomb_arcs():
    # Each layer lasts two turns of the loop and swells once, so that folded it is level. The hum is D and A, tuned to
    # fit a whole number of waves into a turn.
    hum = mix(tone(4, 147, harmonics=6), 0.6 * tone(4, 220, harmonics=4), 0.3 * tone(4, 587.5))
    arcs = [at(0.25 * index, pan(swell(spark(0.5, pitch, 0.7 * pitch), 0.3), 0.5 * (-1) ** index))
            for index, pitch in enumerate((700, 1000, 600, 1200, 800, 650, 1100, 900))]
    return mix(0.4 * swell(flutter(hum, 12, depth=0.5)), 0.4 * swell(crackle(4, 90)), *arcs)


@cue("bombbomb_grow", PIECE, 1.0, room=0.2)
def double_bomb_swells():
    """Grows for 0.3 s and throbs until it goes off at 0.9 s."""
    throb = flutter(tone(0.92, "D3", "D4", "F4", "A4", harmonics=5), 7, 20)
    return mix(fade(throb, 0.08, 0.05), 0.4 * creak(0.35, 40, 120), 0.4 * whoosh(0.92, 2500, 6500, crest=0.9))


@cue("Matching_BombX2", GRAND, 1.5, room=0.35)
def double_bomb():
    return mix(blast(1.4, "A1"), at(0.11, 0.55 * pan(blast(0.9, "D2"), 0.3)), 0.4 * phrase(TIMPANI, "D2", 1, 1.3),
               at(0.1, 0.2 * scatter(shard, 18, 0.8, 1500, 5000)))


@cue("Matching_BombXLineBomb", EVENT, 0.9)
def three_lines():
    """Played for the rows, and again 0.75 s later for the columns."""
    streaks = [at(0.04 * index, 0.45 * pan(decay(tone(0.6, high, low, low, harmonics=4), attack=0.008), side))
               for index, (high, low, side) in enumerate((("D6", "D3", -0.6), ("A6", "A3", 0), ("D7", "D4", 0.6)))]
    return mix(0.8 * blast(0.6, "G2"), travel(whoosh(0.7, 700, 3600, 900, crest=0.25), -0.7, 0.7), *streaks)


@cue("Matching_BombX2_Explosion", EVENT, 2.0, room=0.4)
def double_colour_bomb_bursts():
    """The weight under Matching_ColorBombX2, which starts with it."""
    return mix(blast(1.9, "D2"), 0.6 * whoosh(1.5, 500, 160, 90, crest=0.2), 0.3 * iron("D3", 1.6))


@cue("Matching_ColorBombX2", EVENT, 2.0, room=0.6)
def double_colour_bomb_rings():
    """One bell for each of the eight rings that clear the board, 0.1 s apart."""
    return mix(0.6 * phrase(CHOIR, "D4+A4+D5+F5", 1.0, 1.2), 0.5 * decay(wind(1.5, 6000, 1800, width=1.2), 0.02),
               at(0.1, run(bell, "D5 A5 D6 F6 G6 A6 C7 D7", 0.1)), at(0.3, 0.2 * scatter(shard, 24, 1.1, 2500, 7000)))


@cue("cannon_load", PIECE, 1.2, room=0.25)
def ship_arrives():
    """The ship takes a second to glide in; the ball drops into the barrel as it stops."""
    return mix(0.6 * travel(whoosh(0.95, 250, 800, 400), -0.7, 0), at(0.05, 0.4 * creak(0.4, 28, 55, 35)),
               at(0.4, 0.5 * run(lambda name: iron(name, 0.07), "D5 E5 F5 G5 A5", 0.075)),
               at(0.85, mix(iron("A3", 0.3), 0.8 * thump("A2", 0.18))))
