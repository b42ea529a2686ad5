#!/usr/bin/env bash
# Builds assets/fonts/game.ttf: LXGW WenKai cut down to the characters the game shows.
# Needs Debian's font and fontTools (for the system python, not a pyenv one):
#   apt-get install -y fonts-lxgw-wenkai fonts-sil-andika fonttools
# Rerun whenever texts in src/ or src/Game/data/ change; the font test says when.
set -euo pipefail
cd "$(dirname "$0")/.."

PY=/usr/bin/python3
SRC="${LXGW_TTF:-/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf}"
LICENCE="${LXGW_LICENCE:-/usr/share/doc/fonts-lxgw-wenkai/copyright}"

[ -f "$SRC" ] || { echo "missing $SRC (apt-get install -y fonts-lxgw-wenkai)" >&2; exit 1; }
[ -f "$LICENCE" ] || { echo "missing $LICENCE (apt-get install -y fonts-lxgw-wenkai)" >&2; exit 1; }
"$PY" -c 'import fontTools.subset' 2>/dev/null || { echo "missing fontTools (apt-get install -y fonttools)" >&2; exit 1; }

"$PY" tools/font.py "$SRC" "$LICENCE"
