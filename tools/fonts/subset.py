#!/usr/bin/python3
"""Cuts the game's typeface from Noto Sans CJK SC: Latin, all Hangul, GB2312 and some symbols.

Needs the Debian packages fonts-noto-cjk and python3-fonttools. Usage: subset.py SOURCE_FOLDER OUT_FOLDER
"""
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

SIMPLIFIED_CHINESE_FACE = 2
RANGES = [(0x20, 0x17F), (0x2010, 0x2027), (0x2190, 0x2193), (0x25A0, 0x25CF), (0x2605, 0x2606), (0x2713, 0x2713),
          (0x3000, 0x3011), (0x3131, 0x318E), (0xAC00, 0xD7A3), (0xFF01, 0xFF5E)]


def gb2312():
    pairs = (bytes([row, cell]) for row in range(0xB0, 0xF8) for cell in range(0xA1, 0xFF))
    return [ord(text) for pair in pairs if len(text := pair.decode("gb2312", "ignore")) == 1]


def cut(source, target):
    font = TTFont(source, fontNumber=SIMPLIFIED_CHINESE_FACE, recalcTimestamp=False)
    cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    cutter.populate(unicodes=[code for first, last in RANGES for code in range(first, last + 1)] + gb2312())
    cutter.subset(font)
    font.save(target)


cut(Path(sys.argv[1], "NotoSansCJK-Bold.ttc"), Path(sys.argv[2], "NotoSans-Bold.otf"))
