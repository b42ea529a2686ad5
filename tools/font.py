#!/usr/bin/python3
"""Cuts the game font down to the characters the game can show.

Usage (from the repository root): font.py SOURCE_TTF LICENCE_FILE

Writes assets/fonts/game.ttf, assets/fonts/OFL.txt and the list of kept
characters (assets/fonts/charset.txt, handy to see what a rebuild changed).
"""
import glob
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

SOURCE, LICENCE = sys.argv[1], sys.argv[2]
# The digits come from SIL Andika (OFL as well), a face drawn for reading at a glance: the brush
# style's 9 reads as a "q" in the clock and the counts.
DIGITS = sys.argv[3] if len(sys.argv) > 3 else "/usr/share/fonts/truetype/andika/Andika-Regular.ttf"
OUT_DIR = "assets/fonts"

# The licence reserves the names "霞鹜" and "LXGW" for unmodified builds, and a
# subset is a modified version, so it ships under a name of its own.
FAMILY = "Shawarma Kai"
PS_NAME = "ShawarmaKai-Regular"

PUNCTUATION = "，。！？：；、“”‘’（）《》〈〉【】「」『』…—～·￥×÷°％＋－＝／　"

# Words the game's texts are likely to use, beyond what the sources already hold.
GAME_WORDS = (
    "已满级剩天新游戏继续商店设置音乐音效清除存档退出开始暂停返回菜单下一天今日金币余额顾客服务"
    "获得奖励领取购买升级确认锁定解锁僵尸王模式胜利失败时间第沙威玛大蒜饮料可乐咖啡烤盘菜板辣椒"
    "圆饼玉米卷心菜豌豆槽饼助手冰冻着火的你我了是在有不这个人来上到说们为子和地出道也时年得就那"
    "要下以生会自着去之过家学对可她里后小么心多天而能好都然没日于起还发成事只作当想看文无开手十"
    "用主行方又如前所本见经头面公同三已老从动两长知民样现分将外但身些与高意进把法此实回二理美点"
    "月明其种声全工己话儿者向情部正名定女问力机给等几很业最间新什打便位因重被走电四第门相次东政"
    "海口使教西再平真听世气信北少关并内加化由却代军产入先山五太水万市眼体别处总才场师书比住员九"
    "笑性通目华报立马命张活难神数件安表原车白应路期叫死常提感金何更反合放做系计或司利受光王果亲"
    "界及今京务制解各任至清物台象记边共风战干接它许八特觉望直服毛林题建南度统色字请交爱让认算论"
    "百吃义科怎元社术结六功指思非流每青管夫连远资队跟带花快条院变联言权往展该领传近留红治决周保"
    "达办运武半候七必城父强步完革深区即求品士转量空甚众技轻程告江语英基派满式李息写呢识极令黄德"
    "收脸钱党倒未持取设始版双历越史商千片容研像找友孩站广改议形委早房音火际则首单据导影失拿网香"
    "似斯专石若兵弟谁校读志飞观争究包组造落视济喜离虽坏兴切黑群准调注帮杯奶烤熟焦糊抢偷窃贼跳汽"
    "篮球报纸巨雪冻火烧顾客订单赚笔路准备完成"
    "钻石奖杯皇冠脚头攻击阶段血量生命酱汁芝麻薯条蘑菇种植浇水成长收获厨师橱柜柜台桌椅座位等待"
    "生气愤怒开心满意小费连击倍速提示教程关卡难度确定取消是否重试再来一次恭喜通关礼包每日签到"
)


def gb2312_common():
    """GB2312 level-1 hanzi (3755 most used), so new texts rarely need a rebuild."""
    out = []
    for hi in range(0xB0, 0xD8):
        for lo in range(0xA1, 0xFF):
            try:
                out.append(bytes((hi, lo)).decode("gb2312"))
            except UnicodeDecodeError:
                pass
    return "".join(out)


def read(path):
    try:
        with open(path, encoding="utf-8-sig") as f:
            return f.read()
    except (OSError, UnicodeDecodeError) as e:
        print("skipped %s: %s" % (path, e), file=sys.stderr)
        return ""


def repo_chars():
    """Every non-ASCII character of the C# sources and every character of the data files.

    Comments are included too: a few extra glyphs cost nothing and this way no
    literal can be missed by a parser that is simpler than the compiler's.
    """
    chars = set()
    for path in glob.glob("src/**/*.cs", recursive=True):
        chars.update(ch for ch in read(path) if ord(ch) > 0x7E)
    for path in glob.glob("src/Game/data/**/*", recursive=True):
        if os.path.isfile(path):
            chars.update(read(path))
    return chars


def main():
    wanted = set(chr(c) for c in range(0x20, 0x7F))
    wanted.update(PUNCTUATION, GAME_WORDS, gb2312_common(), repo_chars())
    wanted = {ch for ch in wanted if ch.isprintable() or ch == "\u3000"}

    font = TTFont(SOURCE, recalcTimestamp=False)  # same input, same bytes
    cmap = font.getBestCmap()
    missing = sorted(ch for ch in wanted if ord(ch) not in cmap)
    if missing:
        print("not in the source font, left out: %s" % " ".join("U+%04X" % ord(c) for c in missing),
              file=sys.stderr)
    keep = sorted(ord(ch) for ch in wanted if ord(ch) in cmap)

    opts = subset.Options()
    opts.layout_features = ["*"]
    opts.name_IDs = ["*"]
    opts.name_languages = ["*"]
    opts.hinting = False
    opts.notdef_outline = True
    opts.glyph_names = False
    sub = subset.Subsetter(opts)
    sub.populate(unicodes=keep)
    sub.subset(font)
    replace_digits(font, DIGITS)
    rename(font)

    os.makedirs(OUT_DIR, exist_ok=True)
    font.save(os.path.join(OUT_DIR, "game.ttf"))
    with open(os.path.join(OUT_DIR, "charset.txt"), "w", encoding="utf-8") as f:
        f.write("".join(chr(c) for c in keep) + "\n")
    write_licence(font)
    print("game.ttf: %d characters, %d glyphs, %d bytes" % (
        len(keep), len(font.getGlyphOrder()), os.path.getsize(os.path.join(OUT_DIR, "game.ttf"))))


def replace_digits(font, path):
    """Draws 0-9 with the digit face's outlines, scaled to the game font's digit height and centred in
    the game font's own advance, so every text keeps its layout."""
    from fontTools.pens.transformPen import TransformPen
    from fontTools.pens.ttGlyphPen import TTGlyphPen

    digits = TTFont(path)
    theirs, ours = digits.getBestCmap(), font.getBestCmap()
    their_set = digits.getGlyphSet()
    glyf, hmtx = font["glyf"], font["hmtx"]

    def height(f, name):
        g = f["glyf"][name]
        return g.yMax - g.yMin

    scale = height(font, ours[ord("8")]) / height(digits, theirs[ord("8")])
    for d in "0123456789":
        name, source = ours[ord(d)], theirs[ord(d)]
        advance = hmtx[name][0]
        width = digits["hmtx"][source][0] * scale
        pen = TTGlyphPen(None)
        their_set[source].draw(TransformPen(pen, (scale, 0, 0, scale, (advance - width) / 2, 0)))
        glyph = pen.glyph()
        glyph.recalcBounds(glyf)
        glyf[name] = glyph
        hmtx[name] = (advance, glyph.xMin)


def rename(font):
    name = font["name"]
    version = name.getDebugName(5) or ""
    new = {1: FAMILY, 2: "Regular", 3: "%s:%s" % (PS_NAME, version), 4: FAMILY, 6: PS_NAME,
           16: FAMILY, 17: "Regular"}
    # Drop every record that carries a family/full/unique name (in any language),
    # then write ours; copyright, trademark and licence records stay as they were.
    name.names = [r for r in name.names if r.nameID not in new]
    for nid, text in new.items():
        name.setName(text, nid, 3, 1, 0x409)
        name.setName(text, nid, 1, 0, 0)
    if "CFF " in font:
        font["CFF "].cff.fontNames = [PS_NAME]


def write_licence(font):
    # The licence text as shipped in the Debian package's copyright file:
    # the indented paragraph after "License: OFL-1.1" (" ." marks a blank line).
    lines, text = read(LICENCE).splitlines(), []
    for i, line in enumerate(lines):
        # the stand-alone licence stanza, not the "License:" field of a Files stanza
        if line.strip() == "License: OFL-1.1" and i + 1 < len(lines) and lines[i + 1].startswith(" "):
            for body in lines[i + 1:]:
                if not body.startswith(" "):
                    break
                text.append("" if body.strip() == "." else body[1:])
            if any("OPEN FONT LICENSE" in t for t in text):
                break
            text = []
    if not text:
        sys.exit("licence text not found in %s" % LICENCE)
    header = [
        "Font: LXGW WenKai Regular, reduced to the characters this game uses and renamed",
        "to \"%s\" as its licence requires of modified versions." % FAMILY,
        "",
        font["name"].getDebugName(0),
        "",
        "Reserved Font Names: \"霞鹜\" and \"LXGW\".",
        "",
    ]
    header += [
        "The digits 0-9 are drawn from SIL Andika Regular (Debian package fonts-sil-andika),",
        "Copyright (c) 2004-2022 SIL International, also under the SIL Open Font License 1.1;",
        "Reserved Font Name: \"Andika\".",
        "",
    ]
    with open(os.path.join(OUT_DIR, "OFL.txt"), "w", encoding="utf-8") as f:
        f.write("\n".join(header + text).rstrip() + "\n")


if __name__ == "__main__":
    main()
