#!/usr/bin/env bash
# Builds the downloadable game: a self-contained folder per platform under dist/ (no .NET needed on the
# player's machine), each packed as an archive named with the version, a SHA-256 file beside it. The Linux
# folder is then smoke-tested as a player would start it (tools/check-linux-build.sh).
# Usage: tools/publish.sh [linux-x64] [win-x64] [osx-arm64]   (default: all three)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n 1)
[ -n "$version" ] || { echo "no <Version> in Directory.Build.props" >&2; exit 1; }

for rid in "${rids[@]}"; do
  profile="src/Desktop/Properties/PublishProfiles/$rid.pubxml"
  [ -f "$profile" ] || { echo "no publish profile for $rid" >&2; exit 1; }
  out="dist/$rid/ZombieShawarma"
  rm -rf "dist/$rid"
  rm -f dist/ZombieShawarma-*"$rid".*
  dotnet publish src/Desktop -p:PublishProfile="$rid" -v q --nologo
  [ -d "$out/assets/atlas" ] || { echo "$rid: the assets did not reach $out" >&2; exit 1; }
  # The folder inside keeps its plain name, so a new version unpacks over the old one and the menu entry stays.
  archive="ZombieShawarma-$version-$rid"
  case "$rid" in
    win-*) archive="$archive.zip"; (cd "dist/$rid" && zip -qr "../$archive" ZombieShawarma) ;;
    *) archive="$archive.tar.gz"; tar -C "dist/$rid" -czf "dist/$archive" ZombieShawarma ;;
  esac
  (cd dist && sha256sum "$archive" >"$archive.sha256")
  echo "$rid: $out ($(du -sh "$out" | cut -f1)), dist/$archive ($(du -h "dist/$archive" | cut -f1)) and .sha256"
  case "$rid" in linux-*) tools/check-linux-build.sh "$out" ;; esac
done
