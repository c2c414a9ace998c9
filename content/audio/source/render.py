#!/usr/bin/env python3
"""Renders the music and the cues to the Ogg files that the game plays."""

import argparse
from concurrent.futures import ProcessPoolExecutor

from studio import library


def render(piece):
    library.write(piece, piece.render())
    return piece.path


def main():
    pieces = {library.name(piece): piece for piece in library.scores() + library.cues()}
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", metavar="NAME", help="a file name without .ogg; all when none is given")
    parser.add_argument("--jobs", type=int, default=3, help="how many to render at once (default 3)")
    options = parser.parse_args()
    if unknown := [name for name in options.names if name not in pieces]:
        parser.error(f"no music or cue is named {', '.join(unknown)}")

    with ProcessPoolExecutor(options.jobs) as pool:
        for path in pool.map(render, [pieces[name] for name in options.names or pieces]):
            print(path, flush=True)


if __name__ == "__main__":
    main()
