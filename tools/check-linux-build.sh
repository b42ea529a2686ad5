#!/usr/bin/env bash
# Smoke test of a published Linux folder, as a player's machine would run it: copied alone to a fresh folder
# and started with an empty PATH (no .NET to fall back on) under a virtual display. The menu must open and
# its screenshot show a picture, a headless day must play, its save must read back (the next run plays
# day 2), and the icon and the desktop entry must be in place. The SDK is needed only for the screenshot
# check (the suite's picture test).
# Usage: tools/check-linux-build.sh [dist/linux-x64/ZombieShawarma]
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
built=${1:-dist/linux-x64/ZombieShawarma}
[ -x "$built/ZombieShawarma" ] || { echo "check: no program at $built/ZombieShawarma" >&2; exit 1; }
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n 1)

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cp -a "$built" "$work/ZombieShawarma"
game="$work/ZombieShawarma"
fail() {
  echo "check: $1" >&2
  [ -f "${2:-}" ] && grep -v '^ALSA' "$2" | tail -n 20 >&2
  exit 1
}
# The program alone: no PATH, no .NET root.
bare=(env -u DOTNET_ROOT PATH=)

if [ -n "${DISPLAY:-}" ]; then display=()
elif command -v xvfb-run >/dev/null 2>&1; then display=(xvfb-run -a -s "-screen 0 1920x1080x24")
else fail "no display and no xvfb-run (apt-get install xvfb xauth)"; fi

line=$("${bare[@]}" "$game/ZombieShawarma" --version) || fail "--version failed"
case "$line" in
  "Zombie Shawarma $version ("*")") ;;
  *) fail "--version printed '$line', not version $version" ;;
esac

# The menu, started from the program's own folder.
mkdir "$work/menu"
(cd "$game" && timeout 120 "${display[@]}" "${bare[@]}" ./ZombieShawarma --data-dir "$work/menu" \
  --scene menu_scene --frames 60 --screenshot "$work/menu.png" >"$work/menu.txt" 2>&1) || fail "the menu run failed" "$work/menu.txt"
# A missing picture, glyph or file only warns in the game; here it fails (no sound card is expected).
if grep -E '^\[(warn|error)\]' "$work/menu.txt" | grep -v 'no sound device' >&2; then fail "the menu run warned" "$work/menu.txt"; fi
ZS_CHECK_SCREENSHOT="$work/menu.png" dotnet test tests/Desktop.Tests -v q --nologo \
  --filter "FullyQualifiedName=ZombieShawarma.Desktop.Tests.WindowSmokeTests.The_screenshot_of_the_CI_run_shows_a_picture" \
  >"$work/shot.txt" 2>&1 || fail "the menu's screenshot is not a picture" "$work/shot.txt"

# A headless day on a new save, then a second run that must start from the day that save holds.
mkdir "$work/season"
for day in 1 2; do
  (cd / && timeout 120 "${bare[@]}" "$game/ZombieShawarma" --headless --autoplay --days 1 --seed 7 \
    --data-dir "$work/season" --report "$work/day$day.json" >"$work/day$day.txt" 2>&1) || fail "headless day $day failed" "$work/day$day.txt"
  grep -q "\"day\": $day," "$work/day$day.json" || fail "run $day did not play day $day (the save did not round-trip)" "$work/day$day.txt"
  grep -q '"exceptions": 0' "$work/day$day.json" || fail "run $day logged an exception" "$work/day$day.txt"
done

# Icon and desktop entry, and the script that adds the entry to the menu.
[ "$(head -c 8 "$game/assets/icon/icon.png" | od -An -tx1 | tr -d ' \n')" = 89504e470d0a1a0a ] || fail "no PNG icon at assets/icon/icon.png"
grep -q '^\[Desktop Entry\]' "$game/zombie-shawarma.desktop" || fail "no zombie-shawarma.desktop"
XDG_DATA_HOME="$work/share" sh "$game/install-desktop-entry.sh" >/dev/null || fail "install-desktop-entry.sh failed"
entry="$work/share/applications/zombie-shawarma.desktop"
grep -qx "Exec=\"$game/ZombieShawarma\"" "$entry" || fail "the installed entry does not start $game/ZombieShawarma"
grep -qx "Icon=$game/assets/icon/icon.png" "$entry" || fail "the installed entry does not show the icon"
if command -v desktop-file-validate >/dev/null 2>&1; then desktop-file-validate "$entry" || fail "the installed entry is not valid"; fi

echo "check: $built ($line): menu and screenshot, two headless days through the save, icon and desktop entry"
