#!/usr/bin/env python3
"""Cuts the Noto faces in assets/fonts down to the characters of assets/Localization.csv.

Run it after any change to a Japanese, Chinese or Korean text. It needs fontTools and the full faces
(on Debian: python3-fonttools, fonts-noto-cjk and fonts-noto-core).
"""

import argparse
import csv
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

ASSETS = Path(__file__).resolve().parent.parent / "assets"
FONTS = ASSETS / "fonts"

# For each language: the file to write, and the number of its face in the collection.
CJK_FACES = {
    "ja": ("NotoSansJP-Bold.otf", 0),
    "ko": ("NotoSansKR-Bold.otf", 1),
    "zh-cn": ("NotoSansSC-Bold.otf", 2),
    "zh-tw": ("NotoSansTC-Bold.otf", 3),
}

# Each language's own name is shown whatever the current language, and the text tests wrap a sentence of each.
ALWAYS = {
    "ja": "日本語、同じボールを合わせて大きくしよう。「」！？★✓",
    "ko": "한국어 같은 공을 합쳐 보세요",
    "zh-cn": "简体中文，合并相同的球。！？",
    "zh-tw": "繁體中文，合併相同的球。！？",
}

THAI_BLOCK = range(0x0E00, 0x0E80)


def characters_by_language():
    """The characters of each column of the language sheet."""
    used = {language: set(text) for language, text in ALWAYS.items()}
    sheet = ASSETS / "Localization.csv"
    if sheet.exists():
        with sheet.open(encoding="utf-8-sig", newline="") as rows:
            for row in csv.DictReader(rows):
                for language, characters in used.items():
                    characters.update(row.get(language) or "")
    return used


def cut(font, code_points, features, target):
    options = subset.Options(layout_features=features, hinting=False, desubroutinize=True, name_IDs=["*"])
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=code_points)
    subsetter.subset(font)
    font.save(target)
    print(f"{target.name}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KB")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--cjk", default="/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
    parser.add_argument("--thai", default="/usr/share/fonts/truetype/noto/NotoSansThai-Bold.ttf")
    sources = parser.parse_args()

    in_main_face = set(TTFont(FONTS / "Comfortaa-Bold.ttf").getBestCmap())
    for language, characters in characters_by_language().items():
        name, number = CJK_FACES[language]
        font = TTFont(sources.cjk, fontNumber=number, recalcTimestamp=False)
        cut(font, set(map(ord, characters)) - in_main_face, [], FONTS / name)

    # Thai is a small alphabet, and its marks need the face's layout features.
    cut(TTFont(sources.thai, recalcTimestamp=False), THAI_BLOCK, ["*"], FONTS / "NotoSansThai-Bold.ttf")


if __name__ == "__main__":
    main()
