#!/usr/bin/env python3
"""Measures the Ogg files as the game will hear them, and fails if one is out of bounds or a pile-up clips."""

import argparse
import sys

import numpy as np

from studio import dsp, library, loudness

MAX_MEGABYTES = 20
MAX_LOUDNESS_ERROR = 2.5  # dB
MAX_SEAM = 2.0
MIN_ENDING = -18  # dB of a loop's end against its whole
MAX_LEAD_IN = 0.1  # seconds
MAX_EDGE = -50  # dBFS of the first and last frames

# The game starts a cue up to four times in one frame: twice at full volume and twice at a third.
FOUR_STARTS = 1 + 1 + 1 / 3 + 1 / 3

# Cues that start in the same frame: (those started once, those started four times).
PILE_UPS = {
    "cascade": ("Matching_Bomb", "Matching_Normal Stop_Block Pang_Pot Pang_Ice Stage_ProgressMission"),
    "bombs in a chain": ("Pang_FSlate Pang_Prison", "Use_Bomb Use_LineBomb Matching_Normal"),
    "double bomb": ("Matching_BombX2 Use_Bomb", "Pang_Pot Pang_BSlate Pang_JewelTile"),
    "double colour bomb": ("Matching_BombX2_Explosion Matching_ColorBombX2 lightningloop02", "Pang_GoldBar"),
    "finale": ("etfx_shoot_magic etfx_explosion_fireball", "Use_LineBomb Use_Bomb Stop_Block"),
}


def seam(sound):
    """The kink where a loop closes, against the sharpest in the 50 ms on either side: a click is well above 1."""
    reach = dsp.frames(0.05)
    kinks = np.abs(np.diff(np.concatenate((sound[-reach:], sound[:reach])), n=2, axis=0)).max(axis=1)
    joint = [reach - 2, reach - 1]
    return kinks[joint].max() / np.delete(kinks, joint).max()


def check_file(piece, sound, measured, wanted):
    figures = f"{len(sound) / dsp.RATE:6.2f} s {dsp.decibels(dsp.peak(sound)):6.1f} dBFS {measured:6.1f} LUFS"
    faults = {"loudness": abs(measured - wanted) > MAX_LOUDNESS_ERROR}
    if piece.looped:
        ending = dsp.decibels(sound[-dsp.frames(0.25):].std() / sound.std())
        edges = f"seam {seam(sound):.2f}, last 250 ms {ending:+.0f} dB"
        faults.update(click=seam(sound) > MAX_SEAM, gap=ending < MIN_ENDING)
    else:
        lead_in = np.argmax(np.abs(sound).max(axis=1) > dsp.peak(sound) / 100) / dsp.RATE
        edges = f"starts after {1000 * lead_in:.0f} ms"
        faults.update(late=lead_in > MAX_LEAD_IN, click=dsp.decibels(dsp.peak(sound[[0, -1]])) > MAX_EDGE)
    return f"{figures}  {edges}", faults


def check_pile_up(once, four_times, music_peak):
    """Assumes the worst: that the loudest instant of the cues meets the loudest instant of the music."""
    worst = dsp.peak(dsp.mix(*once, *(FOUR_STARTS * sound for sound in four_times))) + music_peak
    return f"{dsp.decibels(worst):15.1f} dBFS", {"clips": worst >= 1}


def checks():
    scores, cues = library.scores(), library.cues()
    music_peak, sounds = 0, {}
    for score in scores:
        sound = library.read(score)
        if library.name(score).startswith(("Playing", "few_move", "Fever")):
            music_peak = max(music_peak, dsp.peak(sound))
        yield score.path, check_file(score, sound, loudness.integrated(sound), score.loudness)
    for cue in cues:
        sound = sounds[library.name(cue)] = library.read(cue)
        yield cue.path, check_file(cue, sound, loudness.burst(sound), cue.level.loudness)

    yield "Four starts of the loudest cue", check_pile_up([], [max(sounds.values(), key=dsp.peak)], music_peak)
    for title, groups in PILE_UPS.items():
        once, four_times = ([sounds[name] for name in group.split()] for group in groups)
        yield f"Pile-up: {title}", check_pile_up(once, four_times, music_peak)

    megabytes = sum(library.file(piece).stat().st_size for piece in scores + cues) / 1e6
    yield f"{len(scores + cues)} files", (f"{megabytes:6.2f} MB", {"size": megabytes > MAX_MEGABYTES})


def main():
    argparse.ArgumentParser(description=__doc__).parse_args()
    failed = False
    for title, (figures, faults) in checks():
        print(f"{title:50}{figures}" + "".join(f"  FAULT: {fault}" for fault, found in faults.items() if found))
        failed |= any(faults.values())
    return int(failed)


if __name__ == "__main__":
    sys.exit(main())
