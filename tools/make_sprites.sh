#!/usr/bin/env bash
# Builds assets/sprites/*.png from the Twemoji SVG package.
# Needs: npm, rsvg-convert (librsvg2-bin) and Debian's python3 with PIL (python3-pil).
#   apt-get install -y librsvg2-bin python3-pil
# The SVG package is fetched into a temp folder each run and never committed.
set -euo pipefail
cd "$(dirname "$0")/.."

TWEMOJI_VERSION="${TWEMOJI_VERSION:-15.0.0}"
PY=/usr/bin/python3   # Debian's python: it has PIL; a pyenv python may not

for tool in npm rsvg-convert "$PY"; do
  command -v "$tool" >/dev/null || { echo "missing: $tool (see the header of this script)" >&2; exit 1; }
done
"$PY" -c 'import PIL' 2>/dev/null || { echo "missing: python3-pil" >&2; exit 1; }

tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT
(cd "$tmp" && npm pack --silent "@twemoji/svg@$TWEMOJI_VERSION" >/dev/null && tar xzf ./*.tgz)
svg_dir="$tmp/package"
[ -f "$svg_dir/1f9df.svg" ] || svg_dir="$(dirname "$(find "$tmp/package" -name 1f9df.svg | head -1)")"

out=assets/sprites
mkdir -p "$out"
find "$out" -maxdepth 1 -name '*.png' -delete
"$PY" tools/sprites.py "$svg_dir" "$out"

# The program reads the pictures packed into one atlas; repack it from what was just made.
tools/make_atlas.sh
