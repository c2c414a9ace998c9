"""Things that are struck or scraped. What they are made of lies in their overtones and in how long those ring."""

import numpy as np

from .dsp import band, fade, frames, mix, normalise
from .notation import hertz
from .synth import crackle, curve, decay, phase, puff, random, run, swell, tone, wind


def _struck(pitch, seconds, modes, contact):
    """`modes` are (frequency ratio, strength, share of the ringing time); `contact` is the noise of the blow."""
    base = hertz(pitch)
    ringing = [strength * decay(tone(max(seconds * life, 0.012), base * ratio), attack=0.0015)
               for ratio, strength, life in modes if base * ratio < 13000]
    return normalise(mix(*ringing, contact * puff(0.03, min(base, 3000), min(5 * base, 11000))))


def glass(pitch, seconds=0.4):
    return _struck(pitch, seconds, ((1, 1, 1), (1.004, 0.3, 0.9), (2.32, 0.3, 0.45), (4.25, 0.14, 0.25)), 0.1)


def bell(pitch, seconds=0.9):
    modes = ((1, 1, 1), (1.003, 0.35, 1), (2, 0.35, 0.6), (3.01, 0.17, 0.4), (4.17, 0.1, 0.22), (5.43, 0.06, 0.12))
    return _struck(pitch, seconds, modes, 0.04)


def gold(pitch, seconds=0.35):
    return _struck(pitch, seconds, ((1, 1, 1), (1.5, 0.35, 0.7), (2.76, 0.55, 0.6), (5.4, 0.25, 0.3)), 0.18)


def iron(pitch, seconds=0.5):
    modes = ((1, 1, 1), (1.47, 0.8, 0.8), (2.09, 0.7, 0.9), (2.56, 0.6, 0.6), (3.93, 0.5, 0.5), (5.71, 0.35, 0.35),
             (7.38, 0.25, 0.2))
    return _struck(pitch, seconds, modes, 0.8)


def wood(pitch, seconds=0.13):
    return _struck(pitch, seconds, ((1, 1, 1), (2.57, 0.45, 0.5), (4.1, 0.25, 0.3)), 0.4)


def clay(pitch, seconds=0.12):
    return _struck(pitch, seconds, ((1, 1, 1), (1.72, 0.7, 0.8), (2.61, 0.55, 0.6), (3.87, 0.35, 0.4)), 0.8)


def stone(pitch, seconds=0.07):
    return _struck(pitch, seconds, ((1, 1, 1), (1.38, 0.8, 0.8), (2.19, 0.7, 0.7), (3.3, 0.5, 0.5)), 2.0)


def shard(pitch):
    return glass(pitch, random.uniform(0.06, 0.16))


def glitter(notes, step=0.045, slope=-1.0):
    return run(lambda name: bell(name, 0.5), notes, step, slope)


def scrape(seconds, *pitches, crest=0.4):
    """Something rough, dragged."""
    grit = crackle(seconds, 260, hertz(pitches[0]), 5 * hertz(pitches[0]))
    return swell(mix(wind(seconds, *pitches, width=1.1), 0.7 * grit), crest)


def creak(seconds, *rates):
    """Timber or rope that sticks and slips, so many times a second."""
    turns = np.floor(phase(curve(rates, frames(seconds))) / (2 * np.pi))
    slips = np.diff(turns, axis=0, prepend=0) * random.uniform(0.5, 1, turns.shape)
    return swell(np.convolve(slips[:, 0], wood(520, 0.03)[:, 0])[:, None])


def spark(seconds, *pitches):
    """An electric arc: a buzz whose pitch jumps about."""
    length = frames(seconds)
    jumps = np.repeat(random.uniform(0.78, 1.28, length // 400 + 1), 400)[:length, None]
    angle = phase(curve(pitches, length) * jumps)
    buzz = normalise(band(np.sin(angle + 2.5 * np.sin(1.41 * angle)), 400, 5000))
    return fade(normalise(mix(0.6 * buzz, crackle(seconds, 180))), 0.003, 0.01)
