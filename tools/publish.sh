#!/usr/bin/env bash
# Builds the downloadable game: a self-contained folder per platform under dist/ (no .NET needed on the
# player's machine), each packed as an archive beside it.
# Usage: tools/publish.sh [linux-x64] [win-x64] [osx-arm64]   (default: all three)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

for rid in "${rids[@]}"; do
  profile="src/Desktop/Properties/PublishProfiles/$rid.pubxml"
  [ -f "$profile" ] || { echo "no publish profile for $rid" >&2; exit 1; }
  out="dist/$rid/ZombieShawarma"
  rm -rf "dist/$rid"
  dotnet publish src/Desktop -p:PublishProfile="$rid" -v q --nologo
  [ -d "$out/assets/atlas" ] || { echo "$rid: the assets did not reach $out" >&2; exit 1; }
  case "$rid" in
    win-*) (cd "dist/$rid" && rm -f "../ZombieShawarma-$rid.zip" && zip -qr "../ZombieShawarma-$rid.zip" ZombieShawarma) ;;
    *) tar -C "dist/$rid" -czf "dist/ZombieShawarma-$rid.tar.gz" ZombieShawarma ;;
  esac
  echo "$rid: $out ($(du -sh "$out" | cut -f1))"
done
