"""Music."""
def clips():
    return []
