"""The lantern spirit's small voice: harmonics, shaped by the resonances of a mouth."""

import numpy as np
from scipy import ndimage

from .dsp import frames, normalise, timeline
from .notation import hertz
from .synth import phase

# Three formants in Hz, then how loud the sound is.
_MOUTH = {
    "l": (420, 1700, 3400, 0.45),
    "m": (300, 1100, 2700, 0.35),
    "n": (320, 1900, 3100, 0.35),
    "u": (470, 1150, 3200, 0.9),
    "e": (680, 2500, 3500, 1.0),
    "o": (650, 1150, 3300, 1.0),
    "-": (300, 1100, 2700, 0.0),
}


def sing(*sounds):
    """Each sound is (letter, pitch, seconds); a dash is a closed mouth."""
    rows = np.concatenate([
        np.tile((hertz(pitch), *_MOUTH[letter]), (frames(seconds), 1)) for letter, pitch, seconds in sounds])
    pitch, *formants, loud = np.hsplit(ndimage.gaussian_filter1d(rows, frames(0.012), axis=0), 5)
    time = timeline(10)[:len(rows)]
    pitch = pitch * (1 + 0.02 * time / time[-1] * np.sin(2 * np.pi * 6.5 * time))
    angle = phase(pitch)
    harmonics = np.arange(1, 13)
    strengths = sum(weight / (1 + ((harmonics * pitch - formant) / width) ** 2)
                    for formant, weight, width in zip(formants, (1, 0.5, 0.15), (160, 200, 260)))
    strengths /= np.linalg.norm(strengths, axis=1, keepdims=True)
    return normalise(loud * (strengths * np.sin(harmonics * angle)).sum(axis=1, keepdims=True))
