"""A cleared stage: the logo, the finale and the stars, all in F major like the music under them."""

from music.fever import score as fever
from studio.cue import EVENT, GRAND, PIECE, CueSheet
from studio.dsp import at, mix
from studio.instruments import BRASS, CELESTA, GLOCKENSPIEL, HARP, STRINGS, TIMPANI, TRUMPET
from studio.materials import bell, glass, glitter
from studio.synth import bubble, decay, phrase, thump, whoosh, wind

cue = CueSheet("Ingame/Stage")


@cue("StageClear_ClearLogo", GRAND, 2.5, room=0.5)
def fanfare():
    """Starts together with Fever, and keeps its time."""
    eighth = 30 / fever.tempo
    return mix(phrase(TRUMPET, "C5:.5 C5:.5 C5 F5 C5:.5 F5:.5 A5:5", eighth, 1.15),
               0.8 * phrase(BRASS, "F3+A3+F4 r F3+C4+A4 r F3+C4+F4+C5:5", eighth),
               0.6 * phrase(TIMPANI, "F2 r C3 C3 F2:4", eighth, 1.2),
               at(4 * eighth, 0.25 * decay(wind(1.8, 7000, 5000, width=0.9), attack=0.01)),
               at(4 * eighth, 0.35 * glitter("F6 A6 C7 F7 C7 A7 F7", eighth / 2)))


@cue("StageClear_ChangeLineBomb", PIECE, 0.45, room=0.35)
def move_becomes_bomb():
    return mix(0.7 * bubble("F4", "F5", 0.09), 0.3 * whoosh(0.12, 1500, 5000), at(0.05, glass("F6", 0.3)),
               at(0.09, 0.6 * glass("C7", 0.3)))


@cue("StageClear_ClearPopup", EVENT, 1.5, room=0.5)
def result_opens():
    return mix(phrase(HARP, "F3 C4 F4 A4 C5 F5 A5 C6 F6", 0.035), at(0.2, 0.5 * phrase(STRINGS, "F4+A4+C5+F5", 0.6)),
               at(0.3, 0.5 * phrase(GLOCKENSPIEL, "C6+F6", 0.5)))


def star(drum, chord, note, sparks):
    return mix(0.5 * thump(drum, 0.18), 0.7 * phrase(CELESTA, chord, 0.3), bell(note, 1.1),
               0.2 * whoosh(0.3, 3000, 8000, crest=0.15), at(0.07, 0.3 * glitter(sparks, 0.06)))


@cue("StageClear_GetStar1", EVENT, 0.9, room=0.5)
def first_star():
    return star("F2", "F5+C6", "F6", "C7 F7")


@cue("StageClear_GetStar2", EVENT, 1.0, room=0.5)
def second_star():
    return star("A2", "A5+C6+F6", "A6", "C7 F7 A7")


@cue("StageClear_GetStar3", GRAND, 1.6, room=0.6)
def third_star():
    return mix(star("C3", "C6+F6+A6", "C7", "F7 A7 C8 A7 F7 C8"), 0.5 * phrase(HARP, "F4 A4 C5 F5 A5 C6", 0.03))
