"""Everything there is to render, and the Ogg files that hold it."""

import subprocess
import zlib
from importlib import import_module
from pathlib import Path

import numpy as np

from .dsp import RATE

_SOURCES = Path(__file__).resolve().parent.parent


def scores():
    return [module.score for module in _modules("music")]


def cues():
    return [cue for module in _modules("cues") for cue in module.cue]


def name(piece):
    return Path(piece.path).name


def file(piece):
    return _SOURCES.parent / f"{piece.path}.ogg"


def write(piece, sound):
    file(piece).parent.mkdir(parents=True, exist_ok=True)
    # The stream's serial number is random unless given, and would change the file at every render.
    serial = zlib.crc32(piece.path.encode()) >> 1
    subprocess.run(
        ["oggenc", "--quiet", "--raw", "--raw-rate", str(RATE), "--quality", "4.5", "--serial", str(serial),
         "--output", file(piece), "-"],
        input=np.round(sound * 32767).astype("<i2").tobytes(), check=True)


def read(piece):
    decoded = subprocess.run(["sox", file(piece), "-t", "f32", "-"], stdout=subprocess.PIPE, check=True).stdout
    return np.frombuffer(decoded, np.float32).reshape(-1, 2).astype(float)


def _modules(folder):
    return [import_module(f"{folder}.{path.stem}") for path in sorted((_SOURCES / folder).glob("*.py"))]
