"""Runs the outside programs that the build relies on."""

import subprocess

import numpy as np

from .dsp import RATE


class BuildError(Exception):
    """A problem that the person building can fix; shown without a traceback."""


def run(*command, feed=b""):
    try:
        result = subprocess.run([str(word) for word in command], input=feed, capture_output=True)
    except FileNotFoundError:
        raise BuildError(f"{command[0]} is not installed: see tools/audio/README.md") from None
    if result.returncode != 0:
        raise BuildError(f"{command[0]} failed: {result.stderr.decode(errors='replace').strip()}")
    return result.stdout


def read(path, *effects, channels=1):
    """Reads any sound file at RATE, through optional sox effects."""
    raw = run("sox", "-R", "-v", 0.5, path, "-t", "f32", "-r", RATE, "-c", channels, "-", *effects)
    samples = 2 * np.frombuffer(raw, np.float32).astype(float)
    return samples if channels == 1 else samples.reshape(-1, channels)
