"""Loudness in LUFS, weighted as ITU-R BS.1770 weights it."""

import numpy as np
from scipy import signal

from .dsp import frames, pad

# The standard's treble shelf and bass cut, for 44.1 kHz.
_WEIGHTING = [
    [1.530841230, -2.650979995, 1.169079080, 1, -1.663655113, 0.712595428],
    [1, -2, 1, 1, -1.989169674, 0.989199036],
]


def integrated(sound):
    """The loudness of a whole piece, leaving out its pauses."""
    powers = _powers(sound, window=0.4)
    powers = powers[_lufs(powers) > -70]
    return _lufs(powers[powers > powers.mean() / 10].mean())


def burst(sound):
    """The loudness of the loudest 150 ms, which is about how a short sound is heard."""
    return _lufs(_powers(pad(sound, before=0.15, after=0.15), window=0.15).max())


def _powers(sound, window):
    energy = np.cumsum((signal.sosfilt(_WEIGHTING, sound, axis=0) ** 2).sum(axis=1))
    width = frames(window)
    return (energy[width:] - energy[:-width])[::frames(0.01)] / width


def _lufs(power):
    return -0.691 + 10 * np.log10(np.maximum(power, 1e-12))
