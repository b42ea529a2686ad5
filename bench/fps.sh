#!/usr/bin/env bash
# Frame rate of the real window drawing the kitchen at the design size (2000 x 900) under Xvfb's
# software renderer, frame cap lifted.
# Usage: bench/fps.sh [simulation steps, default 600]          a fresh kitchen (new save)
#        bench/fps.sh --busy [simulation steps, default 900]   the busiest kitchen: every station at its
#                   last stage, four customers, coins flying, served by the bench's stand-in player
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
busy=0
if [ "${1:-}" = "--busy" ]; then busy=1; shift; fi

command -v xvfb-run >/dev/null 2>&1 || { echo "fps.sh needs xvfb-run (apt-get install xvfb)" >&2; exit 1; }
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

if [ "$busy" = 1 ]; then
  steps=${1:-900}
  dotnet build -c Release bench/ZombieShawarma.Bench -v q --nologo >"$data/build.txt" || { grep -E "error" "$data/build.txt" >&2; exit 1; }
  if ! ZS_UNCAPPED=1 xvfb-run -a -s "-screen 0 2048x1152x24" \
    dotnet bench/ZombieShawarma.Bench/bin/Release/net10.0/ZombieShawarma.Bench.dll --busy-window "$steps" >"$data/run.txt" 2>&1; then
    echo "the busy window run failed:" >&2
    grep -v '^ALSA' "$data/run.txt" | tail -n 20 >&2
    exit 1
  fi
  grep -o 'average fps: .*' "$data/run.txt" | tail -n 1
  grep -o 'busy kitchen: .*' "$data/run.txt" | tail -n 1
  exit 0
fi

steps=${1:-600}
dotnet build -c Release src/Desktop -v q --nologo >/dev/null
# The simulation keeps real time (90 steps a second); the window draws as often as it can meanwhile.
if ! ZS_UNCAPPED=1 xvfb-run -a -s "-screen 0 2048x1152x24" \
  dotnet src/Desktop/bin/Release/net10.0/ZombieShawarma.dll \
  --data-dir "$data" --scene game_play --windowed 2000x900 --frames "$steps" >"$data/run.txt" 2>&1; then
  echo "the window run failed:" >&2
  grep -v '^ALSA' "$data/run.txt" | tail -n 20 >&2
  exit 1
fi

line=$(grep -o 'average fps: .*' "$data/player.log" | tail -n 1)
[ -n "$line" ] || { echo "no frame-rate line in player.log" >&2; exit 1; }
echo "$line"
