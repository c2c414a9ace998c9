"""Plays notes, timed in seconds, on one instrument of the sound font."""

import os
import struct
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from .dsp import RATE, brighten

SOUND_FONT = Path(os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2"))

_TICKS_PER_SECOND = 2000
_NOTE_OFF, _NOTE_ON, _CONTROL, _PROGRAM, _BEND = 0x80, 0x90, 0xB0, 0xC0, 0xE0
_EXPRESSION = 11
_TAIL = 3.0


def play(instrument, notes):
    # Given no sound font, FluidSynth would quietly play another one.
    if not SOUND_FONT.is_file():
        raise FileNotFoundError(f"no sound font at {SOUND_FONT}: set SOUND_FONT")
    with tempfile.TemporaryDirectory() as folder:
        midi, audio = Path(folder, "part.mid"), Path(folder, "part.raw")
        midi.write_bytes(_midi_file(_events(instrument, sorted(notes)), channel=9 if instrument.drums else 0))
        subprocess.run(
            ["fluidsynth", "-niq", "-R", "0", "-C", "0", "-g", "1", "-r", str(RATE),
             "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0",
             "-T", "raw", "-O", "float", "-F", audio, SOUND_FONT, midi],
            check=True, capture_output=True)
        return brighten(np.fromfile(audio, np.float32).reshape(-1, 2), 3000, instrument.treble)


def _events(instrument, notes):
    yield 0.0, _PROGRAM, instrument.program
    coarse, fine = divmod(round(8192 * (1 + instrument.cents / 200)), 128)
    yield 0.0, _BEND, fine, coarse
    for index, note in enumerate(notes):
        # A key that is struck again must be let go first, or the old release would end the new note.
        again = next((later.start for later in notes[index + 1:] if later.key == note.key), np.inf)
        end = min(note.start + max(note.length, instrument.ring), again - 0.002)
        yield note.start, _NOTE_ON, note.key, int(np.clip(88 * note.force, 1, 127))
        yield end, _NOTE_OFF, note.key, 0
        if instrument.breathes:
            yield from _breath(note)
    yield max(note.start + note.length for note in notes) + _TAIL, _CONTROL, _EXPRESSION, 127


def _breath(note):
    yield note.start, _CONTROL, _EXPRESSION, 112
    if note.length > 0.5:
        for share in np.linspace(0.03, 0.94, 30):
            level = np.interp(share, (0, 0.4, 1), (112, 122, 96))
            yield note.start + share * note.length, _CONTROL, _EXPRESSION, int(level)


def _midi_file(events, channel):
    track, now = bytearray(), 0
    for seconds, status, *data in sorted(events, key=lambda event: event[0]):
        tick = round(seconds * _TICKS_PER_SECOND)
        track += _variable_length(tick - now) + bytes([status | channel, *data])
        now = tick
    track += b"\x00\xff\x2f\x00"
    # With no tempo given, a beat is half a second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, _TICKS_PER_SECOND // 2, b"MTrk", len(track)) + track


def _variable_length(number):
    digits = [number & 0x7F]
    while number := number >> 7:
        digits.insert(0, number & 0x7F | 0x80)
    return bytes(digits)
