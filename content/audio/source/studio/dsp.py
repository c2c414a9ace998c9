"""Sounds, and what can be done to them. A sound is an array of frames by one or two channels."""

import numpy as np
from scipy import ndimage, signal

RATE = 44100


def frames(seconds):
    return round(seconds * RATE)


def timeline(seconds):
    """The time of every frame, shaped like a mono sound."""
    return np.arange(frames(seconds))[:, None] / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def decibels(ratio):
    return 20 * np.log10(np.maximum(ratio, 1e-9))


def peak(sound):
    return np.abs(sound).max()


def normalise(sound):
    return sound / peak(sound)


def pad(sound, before=0.0, after=0.0):
    return np.pad(sound, ((frames(before), frames(after)), (0, 0)))


def at(seconds, sound):
    return pad(sound, before=seconds)


def mix(*sounds):
    total = np.zeros((max(map(len, sounds)), max(sound.shape[1] for sound in sounds)))
    for sound in sounds:
        total[:len(sound)] += sound
    return total


def pan(sound, position):
    """Places a sound between left (-1) and right (1) at constant power."""
    angle = (position + 1) * np.pi / 4
    return sound * np.sqrt(2) * np.array([np.cos(angle), np.sin(angle)])


def fade(sound, attack=0.0, release=0.0):
    shaped = sound.copy()
    rise, fall = frames(attack), frames(release)
    shaped[:rise] *= np.sin(np.linspace(0, np.pi / 2, rise))[:, None] ** 2
    shaped[len(sound) - fall:] *= np.cos(np.linspace(0, np.pi / 2, fall))[:, None] ** 2
    return shaped


def cut(sound, seconds, release):
    """Makes a sound exactly this long, fading out over its last part."""
    return fade(pad(sound, after=seconds)[:frames(seconds)], release=release)


def band(sound, low, high):
    return signal.sosfilt(signal.butter(2, (low, high), "bandpass", fs=RATE, output="sos"), sound, axis=0)


def brighten(sound, corner, boost):
    """Raises what lies above the corner frequency by `boost` dB."""
    treble = signal.sosfilt(signal.butter(1, corner, "highpass", fs=RATE, output="sos"), sound, axis=0)
    return sound + (gain(boost) - 1) * treble


def reverb(sound, seconds):
    """The stereo echo alone of a room that rings for this long, its treble dying first."""
    time = timeline(seconds)
    noise = np.random.RandomState(1).standard_normal((len(time), 2))
    layers = ((200, 1200, 1.0), (1200, 4500, 0.75), (4500, 10000, 0.4))
    room = sum(band(noise, low, high) * gain(-60 * time / (seconds * life)) for low, high, life in layers)
    room = at(0.015, fade(room, attack=0.01))
    room /= np.sqrt((room ** 2).sum(axis=0))
    return 0.6 * signal.fftconvolve(sound.mean(axis=1, keepdims=True), room, axes=0)


def fold(sound, seconds):
    """Lays whatever rings past the end of a loop over its start, as a second time round would."""
    length = frames(seconds)
    return mix(np.zeros((length, 1)), *(sound[start:start + length] for start in range(0, len(sound), length)))


def limit(sound, ceiling, looped):
    """Ducks smoothly round every peak that passes the ceiling, in dBFS."""
    edges = "wrap" if looped else "nearest"
    width = frames(0.006) | 1
    allowed = np.minimum(1, gain(ceiling) / np.maximum(np.abs(sound).max(axis=1), 1e-9))
    envelope = ndimage.minimum_filter1d(allowed, 2 * width + 1, mode=edges)
    for _ in range(2):
        envelope = ndimage.uniform_filter1d(envelope, width, mode=edges)
    return sound * envelope[:, None]
