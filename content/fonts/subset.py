#!/usr/bin/python3
"""Cuts the shipped fonts out of their full families. Run it when a test finds a character that they lack.

Each font keeps the everyday characters of its script and whatever the game's texts use beyond those.
Needs Debian's python3-fonttools, fonts-mplus, fonts-noto-extra and fonts-noto-cjk-extra.
"""
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

HERE = Path(__file__).resolve().parent
ROOT = HERE.parent.parent
SYSTEM = Path("/usr/share/fonts")
MPLUS = SYSTEM / "opentype/mplus/Mplus1-ExtraBold.otf"
NOTO = SYSTEM / "truetype/noto"
NOTO_CJK = SYSTEM / "opentype/noto/NotoSansCJK-Black.ttc"
FIRST_CJK = 0x2E80


def span(first, last):
    return set(range(first, last + 1))


def national_set(encoding, first, last):
    """The characters of a range of two-byte codes; the national standards list their common characters first."""
    decoded = (code.to_bytes(2, "big").decode(encoding, "replace") for code in range(first, last + 1))
    return {ord(text) for text in decoded if len(text) == 1 and text != "\ufffd"}


def used_in(*patterns):
    return {ord(c) for pattern in patterns for file in ROOT.glob(pattern) for c in file.read_text("utf-8")}


def messages(suffix):
    return used_in(f"content/tables/messages/{suffix}.tsv")


def cjk(characters):
    return {c for c in characters if c >= FIRST_CJK}


def fonts():
    """File name -> source, face number in the source, characters."""
    fixed = used_in("src/**/*.cs", "content/settings.json")
    alphabetic = {c for c in fixed | messages("*") if c < FIRST_CJK}
    latin = span(0x20, 0x17F) | span(0x1A0, 0x1B0) | span(0x300, 0x323) | span(0x1E9E, 0x1EF9) | span(0x2010, 0x2122)
    marks = span(0x3000, 0x301F) | span(0xFF01, 0xFF5E)
    symbols = set(map(ord, "★☆♥♡♪●○◆■▲▶▼◀←↑→↓✓∞※·"))
    kana = span(0x3041, 0x30FF)
    return {
        "Latin.otf": (MPLUS, 0, latin | alphabetic),
        "Cyrillic.ttf": (NOTO / "NotoSans-ExtraBold.ttf", 0, span(0x400, 0x45F) | span(0x2000, 0x206F) | alphabetic),
        "Thai.ttf": (NOTO / "NotoSansThai-ExtraBold.ttf", 0, span(0xE01, 0xE5B)),
        "Japanese.otf": (MPLUS, 0, marks | kana | national_set("euc_jp", 0xB0A1, 0xCFD3) | cjk(messages("Jpn") | fixed)),
        "Korean.otf": (NOTO_CJK, 1, symbols | national_set("euc_kr", 0xB0A1, 0xC8FE) | cjk(messages("Kor") | fixed)),
        "SimplifiedChinese.otf": (NOTO_CJK, 2, marks | national_set("gb2312", 0xB0A1, 0xD7F9) | cjk(messages("zh-CN") | fixed)),
        "TraditionalChinese.otf": (NOTO_CJK, 3, marks | national_set("big5", 0xA440, 0xC67E) | cjk(messages("zh-TW") | fixed)),
    }


def cut(name, source, face, characters):
    options = subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"],
                             layout_features=["ccmp", "kern", "mark", "mkmk"])
    font = TTFont(source, fontNumber=face, recalcTimestamp=False)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    font.save(HERE / name)
    return f"{name}: {len(font.getBestCmap())} characters, {(HERE / name).stat().st_size // 1024} KiB"


if __name__ == "__main__":
    with ProcessPoolExecutor() as pool:
        for job in [pool.submit(cut, name, *recipe) for name, recipe in fonts().items()]:
            print(job.result())
