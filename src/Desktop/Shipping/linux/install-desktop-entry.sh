#!/bin/sh
# Adds Zombie Shawarma to the desktop's application menu, pointing at this folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
sed -e "s|^Exec=.*|Exec=\"$here/ZombieShawarma\"|" -e "s|^Icon=.*|Icon=$here/assets/icon/icon.png|" \
  "$here/zombie-shawarma.desktop" >"$apps/zombie-shawarma.desktop"
echo "added $apps/zombie-shawarma.desktop"
