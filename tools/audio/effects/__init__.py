"""The sound effects. Each module holds the recipes of one corner of the game."""

from . import engines, interface, road, workshop
from .recipe import clips

__all__ = ["clips", "engines", "interface", "road", "workshop"]
