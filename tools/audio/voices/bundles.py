"""Packs each downloadable language into one archive, and keeps the catalogue that the game checks it against."""

import hashlib
import json
import zipfile

from studio.clip import ASSETS

from . import BUNDLED, rows

FOLDER = ASSETS / "bundles"


def update(language, files):
    """Puts `files` into the language's bundle. Its other lines stay, unless they have left the script."""
    path = FOLDER / f"{language}.zip"
    entries = _read(path) | files
    wanted = {f"{row['Clip']}_{language}.ogg" for row in rows()}
    FOLDER.mkdir(parents=True, exist_ok=True)
    with zipfile.ZipFile(path, "w") as archive:
        for name in sorted(entries.keys() & wanted):
            # A bare ZipInfo carries a fixed date, so the same clips give the same archive.
            archive.writestr(zipfile.ZipInfo(name), entries[name], zipfile.ZIP_DEFLATED)
    _write_catalogue()


def _read(path):
    if not path.exists():
        return {}
    with zipfile.ZipFile(path) as archive:
        return {name: archive.read(name) for name in archive.namelist()}


def _write_catalogue():
    paths = [FOLDER / f"{language}.zip" for language in BUNDLED]
    bundles = [
        {"name": path.stem, "file": path.name, "size": path.stat().st_size, "sha256": hashlib.sha256(path.read_bytes()).hexdigest()}
        for path in paths if path.exists()]
    (FOLDER / "catalogue.json").write_text(json.dumps({"bundles": bundles}, indent=2) + "\n")
