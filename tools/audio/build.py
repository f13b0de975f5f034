#!/usr/bin/python3
"""Rebuilds the game's effects, music and voices into assets/."""

import argparse
import os
import sys
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatchcase

import effects
import music
import voices
from studio.clip import ASSETS
from studio.programs import BuildError
from voices import bundles


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", default=["*"],
                        help="clip names (wildcards allowed), 'effects', 'music' or a language; default: everything")
    parser.add_argument("--list", action="store_true", help="print the clips' names and build nothing")
    parser.add_argument("--jobs", type=int, default=os.cpu_count(), help="clips to build at once")
    options = parser.parse_args()

    chosen = choose([*effects.clips(), *music.clips(), *voices.clips()], options.names)
    if options.list:
        print("\n".join(clip.name for clip in chosen))
        return
    with ProcessPoolExecutor(options.jobs) as pool:
        built = list(pool.map(build, chosen))
    for group in sorted({clip.group for clip in chosen}):
        files = {clip.name + ".ogg": data for clip, data in zip(chosen, built) if clip.group == group}
        store(group, files)
        print(f"{group}: {len(files)} clips, {sum(map(len, files.values())) // 1024} KB")


def choose(clips, patterns):
    def matches(clip, pattern):
        return clip.group == pattern or fnmatchcase(clip.name, pattern)

    for pattern in patterns:
        if not any(matches(clip, pattern) for clip in clips):
            raise BuildError(f"no clip is called '{pattern}' (--list shows them all)")
    return [clip for clip in clips if any(matches(clip, pattern) for pattern in patterns)]


def build(clip):
    try:
        return clip.build()
    except BuildError as error:
        raise BuildError(f"{clip.name}: {error}") from None


def store(group, files):
    if group in voices.BUNDLED:
        bundles.update(group, files)
        return
    folder = ASSETS / "voices" / group if group == voices.BUILT_IN else ASSETS / group
    folder.mkdir(parents=True, exist_ok=True)
    for name, data in files.items():
        (folder / name).write_bytes(data)


if __name__ == "__main__":
    try:
        main()
    except BuildError as error:
        sys.exit(f"error: {error}")
