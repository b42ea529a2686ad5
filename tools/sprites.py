#!/usr/bin/python3
"""Rasterises Twemoji SVGs and composes the game's sprites.

Usage: sprites.py SVG_DIR OUT_DIR

Everything is drawn on a 1024 px working canvas and reduced to 256 px at the
end, so drawn shapes get smooth edges and emoji stay sharp.
"""
import math
import os
import random
import re
import subprocess
import sys

from PIL import Image, ImageChops, ImageDraw, ImageFilter, ImageOps

SVG_DIR, OUT_DIR = sys.argv[1], sys.argv[2]
W = 1024          # working canvas
OUT = 256         # shipped sprite size
MARGIN = 6        # transparent border kept around every shipped sprite

# Twemoji colours reused by the drawn shapes so they sit with the emoji.
GREEN, GREEN_D, GREEN_L = "#77B255", "#5C913B", "#A6D388"
RED, RED_D = "#DD2E44", "#A0041E"
DARK, GREY_D, GREY, GREY_L, WHITE = "#292F33", "#66757F", "#99AAB5", "#CCD6DD", "#F5F8FA"

# Zombie skin goes from Twemoji's blue-grey to a soft sage so every zombie
# part (bust, head, foot) reads as the same undead green.
ZOMBIE_SKIN = {"#CCD6DD": "#BFD3AE", "#99AAB5": "#8FAA86", "#9AAAB4": "#8FAA86"}
GIANT_SKIN = {"#CCD6DD": "#93B27F", "#99AAB5": "#66875A", "#9AAAB4": "#66875A"}

ZOMBIE = "1f9df"
ZOMBIE_M = "1f9df-200d-2642-fe0f"
ZOMBIE_F = "1f9df-200d-2640-fe0f"

_cache = {}
made = {}   # name -> working-size image, so later sprites can reuse earlier ones


def _hex6(c):
    c = c.upper()
    if len(c) == 4:
        c = "#" + "".join(ch * 2 for ch in c[1:])
    return c


def emoji(code, recolor=None, size=W):
    """Renders one Twemoji, optionally swapping fill colours, trimmed to its content."""
    key = (code, tuple(sorted((recolor or {}).items())), size)
    if key in _cache:
        return _cache[key].copy()
    with open(os.path.join(SVG_DIR, code + ".svg"), encoding="utf-8") as f:
        svg = f.read()
    if recolor:
        table = {_hex6(k): v for k, v in recolor.items()}
        svg = re.sub(r'fill="(#[0-9A-Fa-f]{3,6})"',
                     lambda m: 'fill="%s"' % table.get(_hex6(m.group(1)), m.group(1)), svg)
    png = subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-f", "png"],
                         input=svg.encode(), stdout=subprocess.PIPE, check=True).stdout
    from io import BytesIO
    img = trim(Image.open(BytesIO(png)).convert("RGBA"))
    _cache[key] = img
    return img.copy()


def trim(img):
    box = img.getchannel("A").point(lambda a: 255 if a > 8 else 0).getbbox()
    return img.crop(box) if box else img


def scaled(img, size):
    """Resizes so the larger side is `size`, filtering in premultiplied alpha."""
    w, h = img.size
    k = size / max(w, h)
    nw, nh = max(1, round(w * k)), max(1, round(h * k))
    return img.convert("RGBa").resize((nw, nh), Image.LANCZOS).convert("RGBA")


def canvas():
    return Image.new("RGBA", (W, W), (0, 0, 0, 0))


def put(dst, img, cx, cy, size, rotate=0):
    """Pastes img with its larger side `size` (fraction of W) centred at (cx, cy)."""
    img = scaled(img, size * W)
    if rotate:
        img = img.rotate(rotate, resample=Image.BICUBIC, expand=True)
    x = round(cx * W - img.width / 2)
    y = round(cy * W - img.height / 2)
    layer = Image.new("RGBA", dst.size, (0, 0, 0, 0))
    layer.paste(img, (x, y))
    dst.alpha_composite(layer)
    return dst


def single(code, recolor=None):
    c = canvas()
    return put(c, emoji(code, recolor), .5, .5, 1)


def lum_tint(img, dark, mid, light, amount=1.0):
    """Recolours by luminance (keeps shading, replaces hue), blended by `amount`."""
    alpha = img.getchannel("A")
    tinted = ImageOps.colorize(img.convert("RGB").convert("L"), dark, light, mid=mid).convert("RGBA")
    out = Image.blend(img.convert("RGBA"), tinted, amount)
    out.putalpha(alpha)
    return out


def multiply(img, color):
    alpha = img.getchannel("A")
    out = ImageChops.multiply(img.convert("RGB"), Image.new("RGB", img.size, color)).convert("RGBA")
    out.putalpha(alpha)
    return out


def masked(img, mask):
    out = img.copy()
    out.putalpha(ImageChops.multiply(img.getchannel("A"), mask))
    return out


def P(*xy):
    """Fractions of the canvas to pixels."""
    return [v * W for v in xy]


def save(name, img):
    made[name] = img
    img = trim(img)
    box = OUT - 2 * MARGIN
    small = scaled(img, box)
    out = Image.new("RGBA", (OUT, OUT), (0, 0, 0, 0))
    out.paste(small, ((OUT - small.width) // 2, (OUT - small.height) // 2))
    # Fully transparent pixels carry no colour; keeps files small.
    px = out.load()
    for y in range(OUT):
        for x in range(OUT):
            if px[x, y][3] == 0:
                px[x, y] = (0, 0, 0, 0)
    out.save(os.path.join(OUT_DIR, name + ".png"), optimize=True)


# ---------------------------------------------------------------- drawn shapes

def pea_ball():
    c = canvas()
    d = ImageDraw.Draw(c)
    d.ellipse(P(.1, .1, .9, .9), fill=GREEN_D)
    d.ellipse(P(.1, .08, .84, .84), fill=GREEN)
    d.ellipse(P(.24, .2, .46, .4), fill=GREEN_L)
    return c


def corn_kernel():
    c = canvas()
    d = ImageDraw.Draw(c)
    # a plump tooth shape: round crown, tapering to a rounded foot
    d.rounded_rectangle(P(.18, .1, .82, .62), radius=.3 * W, fill="#F4900C")
    d.polygon(P(.18, .4, .82, .4, .66, .84, .34, .84), fill="#F4900C")
    d.ellipse(P(.33, .74, .67, .92), fill="#F4900C")
    d.rounded_rectangle(P(.22, .12, .76, .58), radius=.27 * W, fill="#FFCC4D")
    d.polygon(P(.22, .4, .76, .4, .62, .78, .36, .78), fill="#FFCC4D")
    d.ellipse(P(.36, .68, .62, .84), fill="#FFCC4D")
    d.ellipse(P(.32, .2, .5, .42), fill="#FFE8B6")
    return c


def splash(color, shade, light, seed=7):
    c = canvas()
    d = ImageDraw.Draw(c)
    rnd = random.Random(seed)
    cx = cy = .5
    d.ellipse(P(.25, .25, .75, .75), fill=color)
    for i in range(9):
        a = i * 2 * math.pi / 9 + rnd.uniform(-.2, .2)
        r = rnd.uniform(.22, .3)
        br = rnd.uniform(.06, .1)
        x, y = cx + r * math.cos(a), cy + r * math.sin(a)
        d.line(P(cx, cy, x, y), fill=color, width=int(br * 1.6 * W))
        d.ellipse(P(x - br, y - br, x + br, y + br), fill=color)
    for i in range(6):
        a = rnd.uniform(0, 2 * math.pi)
        r = rnd.uniform(.4, .46)
        br = rnd.uniform(.025, .045)
        x, y = cx + r * math.cos(a), cy + r * math.sin(a)
        d.ellipse(P(x - br, y - br, x + br, y + br), fill=color)
    d.ellipse(P(.42, .52, .7, .7), fill=shade)
    d.ellipse(P(.36, .33, .48, .43), fill=light)
    return c


def board():
    c = canvas()
    d = ImageDraw.Draw(c)
    d.rounded_rectangle(P(.04, .3, .96, .86), radius=.08 * W, fill="#A0522D")
    d.rounded_rectangle(P(.04, .26, .96, .8), radius=.08 * W, fill="#D99E82")
    # handle hole on the right
    d.ellipse(P(.82, .46, .9, .56), fill="#A0522D")
    for y, x0, x1 in ((.38, .1, .6), (.5, .16, .74), (.62, .08, .5), (.7, .4, .8)):
        d.line(P(x0, y, x1, y), fill="#C1694F", width=int(.018 * W))
    return c


def grill_pan():
    c = canvas()
    d = ImageDraw.Draw(c)
    # flames first so the pan sits on them
    for x in (.22, .5, .78):
        put(c, emoji("1f525"), x, .78, .34)
    d = ImageDraw.Draw(c)
    d.rounded_rectangle(P(.03, .22, .97, .62), radius=.05 * W, fill=DARK)
    d.rounded_rectangle(P(.03, .22, .97, .3), radius=.04 * W, fill=GREY_D)
    for i in range(8):
        x = .12 + i * .108
        d.line(P(x, .34, x, .56), fill="#42484C", width=int(.035 * W))
    return c


def machine():
    c = canvas()
    d = ImageDraw.Draw(c)
    d.rounded_rectangle(P(.14, .02, .86, .98), radius=.07 * W, fill=RED_D)
    d.rounded_rectangle(P(.14, .02, .84, .96), radius=.07 * W, fill=RED)
    # sign panel with buttons
    d.rounded_rectangle(P(.22, .08, .76, .26), radius=.04 * W, fill=WHITE)
    for i, col in enumerate(("#744EAA", "#55ACEE", "#FFCC4D")):
        x = .32 + i * .17
        d.ellipse(P(x - .045, .125, x + .045, .215), fill=col)
    # dispensing bay
    d.rounded_rectangle(P(.22, .32, .76, .9), radius=.05 * W, fill=DARK)
    d.rectangle(P(.43, .32, .55, .4), fill=GREY)
    d.rectangle(P(.46, .4, .52, .44), fill=GREY_L)
    d.rectangle(P(.22, .84, .76, .9), fill=GREY_D)
    put(c, emoji("1f964", COLA), .49, .63, .4)
    return c


def soil():
    c = canvas()
    d = ImageDraw.Draw(c)
    d.ellipse(P(.08, .76, .92, .98), fill="#662113")
    d.ellipse(P(.1, .74, .9, .94), fill="#A0522D")
    d.ellipse(P(.22, .77, .5, .84), fill="#C1694F")
    return c


def spring(c, x0, y0, x1, y1, coils=5):
    d = ImageDraw.Draw(c)
    pts = [(x0 + (x1 - x0) * (0 if i % 2 == 0 else 1) if 0 < i < 2 * coils else (x0 + x1) / 2,
            y0 + (y1 - y0) * i / (2 * coils)) for i in range(2 * coils + 1)]
    pts = [tuple(P(*p)) for p in pts]
    d.line(pts, fill=GREY_D, width=int(.05 * W), joint="curve")
    d.line(pts, fill=GREY_L, width=int(.025 * W), joint="curve")
    d.rounded_rectangle(P(x0 - .05, y1 - .01, x1 + .05, y1 + .05), radius=.02 * W, fill=GREY_D)


def crack():
    c = canvas()
    rnd = random.Random(11)
    dark = Image.new("RGBA", c.size, (0, 0, 0, 0))
    lite = Image.new("RGBA", c.size, (0, 0, 0, 0))
    dd, dl = ImageDraw.Draw(dark), ImageDraw.Draw(lite)
    rays = []

    def seg(pts, w):
        pts = [tuple(P(*p)) for p in pts]
        dd.line(pts, fill=(41, 47, 51, 150), width=int((w + .012) * W), joint="curve")
        dl.line(pts, fill=(255, 255, 255, 255), width=int(w * W), joint="curve")

    n = 9
    for i in range(n):
        a = i * 2 * math.pi / n + rnd.uniform(-.25, .25)
        pts, r = [(.5, .5)], 0
        ray = []
        while r < .47:
            r += rnd.uniform(.07, .12)
            aa = a + rnd.uniform(-.12, .12)
            p = (.5 + min(r, .48) * math.cos(aa), .5 + min(r, .48) * math.sin(aa))
            pts.append(p)
            ray.append(p)
        seg(pts, .016)
        rays.append(ray)
        # a branch off the middle of each ray
        bx, by = ray[len(ray) // 2]
        ba = a + rnd.choice((-1, 1)) * rnd.uniform(.5, .8)
        bl = rnd.uniform(.08, .14)
        seg([(bx, by), (bx + bl * math.cos(ba), by + bl * math.sin(ba))], .008)
    # ring pieces joining neighbouring rays, like shattered glass
    for ring in (0, 1):
        for i in range(n):
            if rnd.random() < (.6 if ring == 0 else .3):
                a, b = rays[i], rays[(i + 1) % n]
                k = min(ring + 1, len(a) - 1, len(b) - 1)
                seg([a[k], b[k]], .007)
    c.alpha_composite(dark)
    c.alpha_composite(lite)
    d = ImageDraw.Draw(c)
    d.ellipse(P(.46, .46, .54, .54), fill=(255, 255, 255, 255))
    return c


def bubble():
    c = canvas()
    d = ImageDraw.Draw(c)
    edge = "#AAB8C2"
    tail = P(.2, .7, .4, .7, .12, .96)
    d.rounded_rectangle(P(.02, .1, .98, .76), radius=.14 * W, fill=edge)
    d.polygon(tail, fill=edge)
    d.rounded_rectangle(P(.035, .115, .965, .745), radius=.13 * W, fill="#FFFFFF")
    d.polygon(P(.215, .72, .38, .72, .14, .93), fill="#FFFFFF")
    return c


def badge(rim, face, inner):
    c = canvas()
    d = ImageDraw.Draw(c)
    d.ellipse(P(.06, .02, .94, .9), fill=rim)
    d.ellipse(P(.1, .06, .9, .86), fill=face)
    d.ellipse(P(.16, .12, .84, .8), fill=inner)
    return c


def leaves_behind(c, size=.5, y=.62):
    leaf = emoji("1f343", {"#5DADEC": "none"})   # drop the wind strokes
    put(c, leaf, .24, y, size, rotate=25)
    put(c, leaf.transpose(Image.FLIP_LEFT_RIGHT), .76, y, size, rotate=-25)


# ---------------------------------------------------------------- colour maps

COLA = {"#88C9F9": "#8A4B2E", "#55ACEE": "#6B3420", "#3B88C3": "#4A2314"}
TOAST = {"#FFE8B6": "#E8AE62", "#FFD983": "#D9903E", "#FFCC4D": "#C67628",
         "#FFAC33": "#A8581A", "#F4900C": "#8A4512"}
BURNT = {"#FFE8B6": "#5A4030", "#FFD983": "#4A3326", "#FFCC4D": "#3E2A1F",
         "#FFAC33": "#33221A", "#F4900C": "#281A14"}
CORN_CAKE = {"#EDB97F": "#FFD36B", "#E5A157": "#F2B33D", "#FFD983": "#FFE8A0",
             "#C1694F": "#C98A2B", "#964F45": "#9A6A1A"}
GRILLED = {"#DD2E44": "#8B4A2B", "#F4ABBA": "#C68A5A", "#99AAB5": "#D9B38C"}


def zombie_skin(extra=None):
    m = dict(ZOMBIE_SKIN)
    m.update(extra or {})
    return m


# ---------------------------------------------------------------- the sprites

def customers():
    save("zombie_ordinary", single(ZOMBIE, ZOMBIE_SKIN))

    c = put(canvas(), emoji(ZOMBIE, ZOMBIE_SKIN), .5, .42, .84)
    put(c, emoji("1f4f0"), .5, .78, .52, rotate=8)
    save("zombie_newspaper", c)

    c = put(canvas(), emoji(ZOMBIE, ZOMBIE_SKIN), .44, .5, .88)
    put(c, emoji("1f3c0"), .82, .78, .34)
    save("zombie_basketball", c)

    c = canvas()
    arm = emoji("1f4aa", {"#FFDC5D": "#7FA06E", "#EF9645": "#55754A"})
    put(c, arm, .17, .66, .36)
    put(c, arm.transpose(Image.FLIP_LEFT_RIGHT), .83, .66, .36)
    put(c, emoji(ZOMBIE_M, GIANT_SKIN), .5, .5, .8)
    save("zombie_giant", c)

    icy = lum_tint(emoji(ZOMBIE, ZOMBIE_SKIN), "#1C4A75", "#7FC4F0", "#EAF7FF", .7)
    c = put(canvas(), icy, .5, .58, .8)
    put(c, emoji("1f3a9"), .52, .16, .36, rotate=-10)
    put(c, emoji("2744"), .12, .3, .2)
    put(c, emoji("2744"), .88, .44, .16)
    save("zombie_snowman", c)

    c = put(canvas(), emoji(ZOMBIE_F, ZOMBIE_SKIN), .5, .33, .64)
    spring(c, .36, .66, .64, .93, coils=4)
    d = ImageDraw.Draw(c)
    for x in (.14, .86):
        d.line(P(x, .5, x, .75), fill=GREY, width=int(.03 * W))
    for x in (.06, .94):
        d.line(P(x, .58, x, .7), fill=GREY, width=int(.03 * W))
    save("zombie_jump", c)

    c = put(canvas(), emoji("1f977", {"#FFDC5D": ZOMBIE_SKIN["#CCD6DD"]}), .44, .5, .88)
    put(c, emoji("1f4b0"), .8, .76, .38)
    save("zombie_thief", c)

    head = emoji(ZOMBIE, ZOMBIE_SKIN)
    head = head.crop((0, 0, head.width, int(head.height * .76)))
    c = put(canvas(), head, .5, .62, .74)
    put(c, emoji("1f451"), .5, .15, .46)
    save("king_head", c)

    save("king_foot", single("1f9b6", {"#FFDC5D": "#9FBF8A", "#EF9645": "#5E7F52"}))
    save("king_crown", single("1f451"))


def kitchen():
    save("orvel", single("1f9d1-200d-1f373"))
    save("pea", single("1fadb"))
    save("pea_piece", pea_ball())
    save("cabbage", single("1f96c"))

    leaf = emoji("1f96c")
    mask = Image.new("L", leaf.size, 0)
    md = ImageDraw.Draw(mask)
    cx, cy, r = leaf.width * .56, leaf.height * .42, leaf.width * .22
    rnd = random.Random(3)
    pts = []
    for i in range(24):
        a = i * 2 * math.pi / 24
        rr = r * (1 + .12 * math.sin(5 * a) + rnd.uniform(-.06, .06))
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    md.polygon(pts, fill=255)
    save("cabbage_piece", trim(masked(leaf, mask)).rotate(35, resample=Image.BICUBIC, expand=True))

    save("corn", single("1f33d"))
    save("corn_piece", corn_kernel())

    cake = emoji("1fad3", CORN_CAKE)
    save("corn_cake", put(canvas(), cake, .5, .5, 1))
    mask = Image.new("L", cake.size, 0)
    ImageDraw.Draw(mask).pieslice((0, 0, cake.width, cake.height), -135, -45, fill=255)
    save("corn_cake_piece", trim(masked(cake, mask)))

    save("flatbread", single("1fad3"))
    save("chili", single("1f336"))

    c = put(canvas(), emoji("1f9c2", {"#CCD6DD": "#F4ABBA", "#F5F8FA": "#FFD0D6",
                                      "#66757F": RED_D}), .42, .5, .96)
    put(c, emoji("1f336"), .74, .78, .44, rotate=20)
    save("chili_shaker", c)

    save("sauce", splash("#E0452B", "#C13220", "#F47B63"))

    c = board()
    put(c, emoji("1f52a"), .48, .5, .72, rotate=-8)
    save("cutting_board", c)

    save("grill", grill_pan())
    save("garlic", single("1f9c4"))
    save("mushroom", single("1f344"))

    m = emoji("1f344", GRILLED)
    cap = emoji("1f344", {"#99AAB5": "none"})
    stripes = Image.new("RGBA", m.size, (0, 0, 0, 0))
    sd = ImageDraw.Draw(stripes)
    for i in range(-2, 6):
        x = i * m.width * .2
        sd.line((x, 0, x + m.width * .5, m.height * .6), fill="#4A2511", width=int(m.width * .05))
    capmask = Image.new("L", m.size, 0)
    capmask.paste(cap.getchannel("A"), (0, 0))
    m.alpha_composite(masked(stripes, capmask))
    save("mushroom_grilled", put(canvas(), m, .5, .5, 1))

    save("drink_machine", machine())
    save("cola", single("1f964", COLA))
    save("coffee", single("2615"))
    save("shawarma", single("1f959"))
    save("roll_raw", single("1f32f"))
    save("roll_toasted", single("1f32f", TOAST))
    save("roll_burnt", put(canvas(), multiply(emoji("1f32f", BURNT), "#9A8070"), .5, .5, 1))

    c = soil()
    put(c, emoji("1f331"), .5, .5, .62)
    save("plant_seed", c)
    for name, veg in (("pea", "1fadb"), ("cabbage", "1f96c"), ("corn", "1f33d")):
        c = soil()
        put(c, emoji("1f331"), .44, .56, .5)
        put(c, emoji(veg), .66, .74, .28)
        save("plant_%s_1" % name, c)

        c = soil()
        put(c, emoji("1f33f"), .4, .48, .64)
        put(c, emoji(veg), .6, .6, .5)
        save("plant_%s_2" % name, c)

        c = soil()
        leaves_behind(c, .46, .6)
        put(c, emoji(veg), .5, .46, .8)
        put(c, emoji("2728"), .86, .14, .22)
        save("plant_%s_3" % name, c)


def effects():
    coin = single("1fa99")
    save("coin_gold", coin)
    save("icon_coin", coin)
    save("coin_silver", lum_tint(coin, "#4E5963", "#AAB8C2", "#FFFFFF"))
    for name, code in (("diamond", "1f48e"), ("trophy", "1f3c6"), ("fire", "1f525"),
                       ("ice", "1f9ca"), ("basketball", "1f3c0"), ("car", "1f3ce"),
                       ("snowflake", "2744"), ("smoke", "1f4a8"), ("sparkle", "2728"),
                       ("star", "2b50"), ("anger", "1f4a2"), ("angry_face", "1f621"),
                       ("happy_face", "1f60b"), ("lock", "1f512"), ("newspaper", "1f4f0")):
        save(name, single(code))
    save("crack", crack())


def ui():
    for name, code in (("icon_pause", "23f8"), ("icon_play", "25b6"), ("icon_music", "1f3b5"),
                       ("icon_sound", "1f50a"), ("icon_home", "1f3e0"), ("icon_store", "1f6d2"),
                       ("icon_clock", "23f0"), ("icon_calendar", "1f4c5"), ("icon_gift", "1f381"),
                       ("icon_exit", "1f6aa"), ("icon_trash", "1f5d1"), ("icon_next", "23ed"),
                       ("icon_check", "2705"), ("icon_cross", "274c"), ("icon_no", "1f6ab")):
        save(name, single(code))
    save("bubble", bubble())
    c = badge(RED_D, RED, "#F05A6E")
    put(c, emoji("1f451"), .5, .47, .52)
    save("icon_boss", c)


LEVELS = (("#8C4A1E", "#CD7F32", "#E8A866"),    # bronze
          ("#4E5963", "#8899A6", "#C2CDD6"),    # silver
          ("#C47A00", "#FFAC33", "#FFD983"))    # gold


def outlined(img, color, px):
    """Puts a solid border of `px` pixels around img's shape, so it reads on any badge."""
    pad = px + 2
    big = Image.new("RGBA", (img.width + 2 * pad, img.height + 2 * pad), (0, 0, 0, 0))
    big.paste(img, (pad, pad))
    edge = big.getchannel("A").filter(ImageFilter.MaxFilter(2 * px + 1))
    out = Image.new("RGBA", big.size, color)
    out.putalpha(edge)
    out.alpha_composite(big)
    return out


def shadowed(img, px):
    pad = 3 * px
    big = Image.new("RGBA", (img.width + 2 * pad, img.height + 2 * pad), (0, 0, 0, 0))
    big.paste(img, (pad, pad))
    sh = Image.new("RGBA", big.size, (41, 47, 51, 0))
    sh.putalpha(big.getchannel("A").point(lambda a: a * 90 // 255).filter(ImageFilter.GaussianBlur(px)))
    out = Image.new("RGBA", big.size, (0, 0, 0, 0))
    out.paste(sh, (0, px))
    out.alpha_composite(big)
    return out


def store():
    items = {"orvel": made["orvel"], "pea": made["pea"], "cabbage": made["cabbage"],
             "corn": made["corn"], "corn_cake": made["corn_cake"],
             "flatbread": made["flatbread"], "chili": made["chili_shaker"],
             "cutting_board": made["cutting_board"], "grill": made["grill"],
             "garlic": made["garlic"], "mushroom": made["mushroom_grilled"],
             "drink": made["drink_machine"], "zombie": made["king_head"]}
    star = outlined(emoji("2b50", size=256), "#7A3E00", 10)
    for name, art in items.items():
        art = shadowed(trim(art), 14)
        for lv, colours in enumerate(LEVELS, start=1):
            c = badge(*colours)
            put(c, art, .5, .44, .56)
            for i in range(lv):
                x = .5 + (i - (lv - 1) / 2) * .22
                put(c, star, x, .87, .24)
            save("store_%s_%d" % (name, lv), c)


# Achievements: a medal (bronze, silver or gold by how hard it is) round one emoji or a composed picture.
ACHIEVEMENTS = (
    ("first_roll", 0, "1f32f"), ("first_toast", 0, "toasted"), ("rolls_500", 2, "rolls"),
    ("first_customer", 0, "1f60b"), ("served_100", 1, "1f4af"), ("served_1000", 2, "1f396"),
    ("big_order", 0, "1f371"), ("calm_day", 1, "1f607"), ("calm_days_10", 2, "1f54a"),
    ("streak_25", 1, "26a1"), ("streak_60", 2, "1f680"), ("first_thief", 0, "zombie_thief"),
    ("thieves_10", 1, "1f94a"), ("snowman", 1, "2603"), ("coins_1000", 1, "1f4b0"),
    ("balance_10k", 2, "1f3e6"), ("top_station", 1, "1f527"), ("all_stations", 2, "1f3ea"),
    ("boss_win", 1, "1f451"), ("boss_perfect", 2, "1f48e"), ("days_30", 1, "1f4c6"),
    ("days_100", 2, "1f5d3"), ("stars_10", 2, "stars"), ("decor_first", 0, "1f3a8"),
    ("decor_all", 2, "1f5bc"),
)


def achievements():
    for name, tier, art in ACHIEVEMENTS:
        c = badge(*LEVELS[tier])
        if art == "rolls":
            for x, y, r in ((.36, .56, -20), (.64, .56, 20), (.5, .4, 0)):
                put(c, emoji("1f32f"), x, y, .4, rotate=r)
        elif art == "toasted":
            put(c, shadowed(trim(made["roll_toasted"]), 12), .46, .42, .5)
            put(c, emoji("1f525"), .68, .64, .26)
        elif art == "stars":
            star = outlined(emoji("2b50", size=256), "#7A3E00", 10)
            for x, y in ((.3, .52), (.7, .52), (.5, .34)):
                put(c, star, x, y, .3)
        else:
            pic = made[art] if art in made else emoji(art)
            put(c, shadowed(trim(pic), 12), .5, .46, .56)
        save("ach_" + name, c)


def plate(motif):
    c = canvas()
    d = ImageDraw.Draw(c)
    d.ellipse(P(.04, .06, .96, .98), fill=GREY)
    d.ellipse(P(.04, .02, .96, .94), fill="#3B88C3")
    d.ellipse(P(.1, .08, .9, .88), fill=WHITE)
    d.ellipse(P(.2, .18, .8, .78), outline="#55ACEE", width=int(.02 * W))
    put(c, emoji(motif), .5, .48, .44)
    return c


def decor():
    save("decor_ribbon", single("1f380"))
    for i, motif in enumerate(("1f336", "1f9c4", "1f344", "1f33d"), start=1):
        save("decor_plate_%d" % i, plate(motif))


if __name__ == "__main__":
    os.makedirs(OUT_DIR, exist_ok=True)
    customers()
    kitchen()
    effects()
    ui()
    store()
    achievements()
    decor()
    print("%d sprites written to %s" % (len(made), OUT_DIR))
