"""The raw sounds that cues are mixed from. Each peaks at 1; a pitch is a note name or a frequency."""

import numpy as np
from scipy import signal

from . import notation, sampler
from .dsp import RATE, at, band, fade, frames, gain, mix, normalise, pan, timeline
from .notation import Note, hertz

# Seeded anew for every cue, so that changing one leaves the others as they were.
random = np.random.RandomState()


def noise(seconds):
    return random.standard_normal((frames(seconds), 1))


def decay(sound, attack=0.002):
    """Lets a sound die away evenly over its length."""
    return normalise(fade(sound * gain(np.linspace(0, -54, len(sound)))[:, None], attack, release=0.003))


def swell(sound, crest=0.5):
    """Raises a sound from silence to its loudest at this share of its length, and back."""
    rise = np.interp(np.linspace(0, 1, len(sound)), (0, crest, 1), (0, 1, 0))
    return normalise(sound * np.sin(rise * np.pi / 2)[:, None] ** 2)


def flutter(sound, *rates, depth=0.7):
    """A tremolo whose rate passes through those given."""
    return sound * (1 - depth * np.sin(phase(curve(rates, len(sound))) / 2) ** 2)


def curve(pitches, length):
    """A frequency for each of `length` frames, gliding through the pitches."""
    logs = np.log([hertz(pitch) for pitch in pitches])
    return np.exp(np.interp(np.linspace(0, len(logs) - 1, length), range(len(logs)), logs))[:, None]


def phase(frequencies):
    return 2 * np.pi * np.cumsum(frequencies, axis=0) / RATE


def tone(seconds, *pitches, harmonics=1):
    angle = phase(curve(pitches, frames(seconds)))
    return normalise(sum(np.sin(n * angle) / n ** 1.3 for n in range(1, harmonics + 1)))


def wind(seconds, *pitches, width=0.6):
    """Noise about `width` octaves wide, its centre gliding through the pitches."""
    bins, _, spectra = signal.stft(noise(seconds + 0.02)[:, 0], RATE, nperseg=512)
    centres = curve(pitches, spectra.shape[1]).T
    octaves = np.log2(np.maximum(bins, 1)[:, None] / centres)
    _, sound = signal.istft(spectra * np.exp(-(octaves / width) ** 2) / np.sqrt(centres), RATE)
    return normalise(sound[:frames(seconds), None])


def whoosh(seconds, *pitches, crest=0.5):
    return swell(wind(seconds, *pitches), crest)


def travel(sound, start, end):
    """Moves a sound across the stereo field."""
    return pan(sound, 0) * np.sqrt(1 + np.linspace(start, end, len(sound))[:, None] * (-1, 1))


def puff(seconds, low, high):
    return decay(band(noise(seconds), low, high))


def thump(pitch, seconds=0.25):
    """A drum-like knock that falls onto its pitch, with overtones enough for small speakers."""
    angle = phase(hertz(pitch) * (1 + 1.6 * np.exp(-timeline(seconds) / 0.022)))
    return decay(np.tanh(1.8 * np.sin(angle)))


def bubble(start, end, seconds=0.1):
    return decay(tone(seconds, start, end, end, harmonics=2), attack=0.004)


def crackle(seconds, rate, low=1200, high=6000):
    """About `rate` random snaps a second."""
    snaps = (random.random_sample((frames(seconds), 1)) < rate / RATE) * np.tanh(noise(seconds))
    return normalise(signal.fftconvolve(snaps, puff(0.012, low, high), axes=0)[:frames(seconds)])


def blast(seconds, pitch):
    """An explosion: a knock, a roar that darkens as it dies, and embers."""
    roar = decay(wind(seconds, 1700, 560, 280, 160, width=1.7), attack=0.004)
    body = np.tanh(1.6 * mix(0.55 * thump(pitch, 0.6 * seconds), 1.3 * roar, 0.35 * puff(0.09, 900, 5000)))
    return normalise(mix(body, at(0.06, 0.14 * pan(decay(crackle(1.3 * seconds, 70)), 0.3))))


def scatter(make, count, seconds, low, high):
    """Pieces falling to both sides, ever fewer and fainter. `make` gives the sound of one from its frequency."""
    return normalise(mix(*(
        at(seconds * share ** 1.4, (1 - 0.8 * share) * pan(make(low * (high / low) ** random.random_sample()),
                                                           random.uniform(-0.6, 0.6)))
        for share in (np.arange(count) + random.uniform(0, 0.8, count)) / count)))


def run(make, notes, step, slope=0.0):
    """The named notes in turn, from left to right, each `slope` dB louder than the last."""
    names = notes.split()
    return normalise(mix(*(
        at(index * step, gain(index * slope) * pan(make(name), side))
        for index, (name, side) in enumerate(zip(names, np.linspace(-0.3, 0.3, len(names)))))))


def phrase(instrument, melody, step, force=1.0):
    """A melody on an instrument of the band, an eighth lasting `step` seconds."""
    notes = [Note(note.start * step, note.length * step * 0.95, note.key, note.force * force)
             for note in notation.melody(melody)]
    return normalise(sampler.play(instrument, notes))
