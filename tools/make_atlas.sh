#!/usr/bin/env bash
# Packs assets/sprites/*.png into assets/atlas/atlas.png (premultiplied RGBA) and its index atlas.txt,
# so the game reads one picture at start-up instead of packing them all. Run after make_sprites.sh;
# a test fails while the packed atlas is older than the pictures.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
# The side of each picture comes from assets/atlas/sizes.txt (its header says how it is remade).
dotnet run -c Release --project tools/AtlasPack -- assets/sprites assets/atlas
