#!/usr/bin/env bash
# Start-up against the floor: the game's menu start (first menu frame, then exit) beside an empty Raylib-cs
# window of the same package version and size that draws one frame (bench/EmptyWindow). Whole processes,
# taken in turn (empty window, development build, published build) so the machine's load falls on all
# alike; medians of wall time, CPU (user + sys) and peak resident memory (/usr/bin/time).
# Development build: `dotnet build` (Debug) started with `dotnet`, as from the source tree; published build:
# tools/publish.sh linux-x64 (which smoke-tests it), copied alone to a temporary folder.
# Usage: bench/startup.sh [runs, at least 5, default 7] [--trace]   (--trace: then one ZS_TRACE_STARTUP run of each build)
# The last line: `startup: wall R.RRx cpu R.RRx peak +N MiB`, each figure the worse of the two builds
# (wall and CPU as the game's median over the empty window's, memory as the difference).
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
runs=7 trace=0
for a in "$@"; do
  case "$a" in
    --trace) trace=1 ;;
    *[!0-9]* | "") echo "usage: bench/startup.sh [runs] [--trace]" >&2; exit 2 ;;
    *) runs=$a ;;
  esac
done
# Fewer than five runs give a median the machine's noise can move.
[ "$runs" -ge 5 ] || { echo "startup.sh: runs must be at least 5" >&2; exit 2; }
[ -x /usr/bin/time ] || { echo "startup.sh needs /usr/bin/time (apt-get install time)" >&2; exit 1; }
if [ -z "${DISPLAY:-}" ]; then
  command -v xvfb-run >/dev/null 2>&1 || { echo "startup.sh needs a display or xvfb-run (apt-get install xvfb)" >&2; exit 1; }
  # One virtual display for every run, so none of them pays for starting a server.
  exec xvfb-run -a -s "-screen 0 1920x1080x24" "$0" "$@"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
quiet() { "$@" >"$work/build.txt" 2>&1 || { grep -E "error|check:" "$work/build.txt" >&2 || tail -n 20 "$work/build.txt" >&2; exit 1; }; }

raylib=$(sed -n 's:.*Include="Raylib-cs" Version="\([^"]*\)".*:\1:p' src/Desktop/ZombieShawarma.Desktop.csproj)
[ -n "$raylib" ] || { echo "startup.sh: no Raylib-cs version in src/Desktop's project" >&2; exit 1; }
quiet dotnet build -c Release bench/EmptyWindow -p:RaylibCsVersion="$raylib" --nologo
quiet dotnet build src/Desktop --nologo
quiet tools/publish.sh linux-x64
cp -a dist/linux-x64/ZombieShawarma "$work/published"
empty=(dotnet bench/EmptyWindow/bin/Release/net10.0/EmptyWindow.dll)
dev=(dotnet src/Desktop/bin/Debug/net10.0/ZombieShawarma.dll)
pub=("$work/published/ZombieShawarma")

# Each game run gets a new data folder, so it starts as a player's first start does: a new save, the default size.
fresh() { mktemp -d -p "$work"; }
menu() { "$@" --data-dir "$(fresh)" --scene menu_scene --frames 1; }
# Times to the millisecond from the shell's own clock (GNU time prints hundredths); the peak from GNU time.
TIMEFORMAT="%3R %3U %3S"
timed() { # name, command...: one run, its "wall user sys peak-KiB" appended to $work/name
  local name=$1; shift
  { time /usr/bin/time -f "%M" -o "$work/peak" "$@" >"$work/out.txt" 2>&1; } 2>"$work/times" \
    || { echo "startup.sh: the $name run failed:" >&2; grep -v '^ALSA' "$work/out.txt" | tail -n 20 >&2; exit 1; }
  echo "$(cat "$work/times") $(cat "$work/peak")" >>"$work/$name"
}

# The empty window opens at the size the game's first start chose (its settings file says which).
d=$(fresh)
"${dev[@]}" --data-dir "$d" --scene menu_scene --frames 1 >/dev/null 2>&1
size=$(sed -n 's/.*"width":\([0-9]*\),"height":\([0-9]*\).*/\1 \2/p' "$d/settings.json")
[ -n "$size" ] || { echo "startup.sh: the game wrote no window size" >&2; exit 1; }
read -r width height <<<"$size"
# One untimed run of each, so every timed run finds the files in the page cache.
"${empty[@]}" "$width" "$height" >/dev/null 2>&1
menu "${pub[@]}" >/dev/null 2>&1

for ((i = 0; i < runs; i++)); do
  timed empty "${empty[@]}" "$width" "$height"
  timed dev "${dev[@]}" --data-dir "$(fresh)" --scene menu_scene --frames 1
  timed pub "${pub[@]}" --data-dir "$(fresh)" --scene menu_scene --frames 1
done

median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
stats() { # name: "wall cpu peak-MiB" medians
  local f="$work/$1"
  echo "$(awk '{ print $1 }' "$f" | median) $(awk '{ print $2 + $3 }' "$f" | median) $(awk '{ print $4 / 1024 }' "$f" | median)"
}
read -r ew ec em <<<"$(stats empty)"
read -r dw dc dm <<<"$(stats dev)"
read -r pw pc pm <<<"$(stats pub)"

echo "medians of $runs alternating runs, ${width}x${height}, Raylib-cs $raylib:"
printf "  %-28s wall %6.3f s  cpu %6.3f s  peak %4.0f MiB\n" "empty window" "$ew" "$ec" "$em" \
  "game menu, development build" "$dw" "$dc" "$dm" "game menu, published build" "$pw" "$pc" "$pm"
ratio() { awk -v w="$1" -v c="$2" -v m="$3" -v ew="$ew" -v ec="$ec" -v em="$em" \
  'BEGIN { printf "wall %.2fx cpu %.2fx peak %+.0f MiB\n", w / ew, c / ec, m - em }'; }
echo "development: $(ratio "$dw" "$dc" "$dm")"
echo "published:   $(ratio "$pw" "$pc" "$pm")"

if [ "$trace" = 1 ]; then
  for build in dev pub; do
    echo "trace, $([ $build = dev ] && echo development || echo published) build:"
    if [ $build = dev ]; then cmd=("${dev[@]}"); else cmd=("${pub[@]}"); fi
    ZS_TRACE_STARTUP=1 menu "${cmd[@]}" 2>&1 | grep '^startup ' | sed 's/^/  /'
  done
fi
max() { awk -v a="$1" -v b="$2" 'BEGIN { print (a > b) ? a : b }'; }
echo "startup: $(ratio "$(max "$dw" "$pw")" "$(max "$dc" "$pc")" "$(max "$dm" "$pm")")"
