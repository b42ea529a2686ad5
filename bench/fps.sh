#!/usr/bin/env bash
# Frame rate of the real window drawing the kitchen at the design size (2000 x 900) under Xvfb's
# software renderer, frame cap lifted.
# Usage: bench/fps.sh [simulation steps, default 600]          a fresh kitchen (new save)
#        bench/fps.sh --busy [simulation steps, default 900]   the busiest kitchen: a boss day from a save
#                   owning every station at its last stage, four seats, played by the autoplay player
#                   (customers, raiders, the king's foot and head, coins flying)
#        bench/fps.sh --pair                                   the two alternately, twice each, then, last,
#                   `busy/fresh: R.RR` (mean busy fps over mean fresh fps of the same run)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
mode=fresh
case "${1:-}" in
  --busy) mode=busy; shift ;;
  --pair) mode=pair; shift ;;
esac

command -v xvfb-run >/dev/null 2>&1 || { echo "fps.sh needs xvfb-run (apt-get install xvfb)" >&2; exit 1; }
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

busy() { # steps: prints the busy window's fps line and what the counter held
  if ! ZS_UNCAPPED=1 xvfb-run -a -s "-screen 0 2048x1152x24" \
    dotnet bench/ZombieShawarma.Bench/bin/Release/net10.0/ZombieShawarma.Bench.dll --busy-window "$1" >"$work/run.txt" 2>&1; then
    echo "the busy window run failed:" >&2
    grep -v '^ALSA' "$work/run.txt" | tail -n 20 >&2
    exit 1
  fi
  grep -o 'average fps: .*' "$work/run.txt" | tail -n 1
  grep -o 'busy kitchen at .*' "$work/run.txt"
}

fresh() { # steps: prints the fresh kitchen's fps line
  local data
  data=$(mktemp -d -p "$work")
  # The simulation keeps real time (90 steps a second); the window draws as often as it can meanwhile.
  if ! ZS_UNCAPPED=1 xvfb-run -a -s "-screen 0 2048x1152x24" \
    dotnet src/Desktop/bin/Release/net10.0/ZombieShawarma.dll \
    --data-dir "$data" --scene game_play --windowed 2000x900 --frames "$1" >"$work/run.txt" 2>&1; then
    echo "the window run failed:" >&2
    grep -v '^ALSA' "$work/run.txt" | tail -n 20 >&2
    exit 1
  fi
  local line
  line=$(grep -o 'average fps: .*' "$data/player.log" | tail -n 1)
  [ -n "$line" ] || { echo "no frame-rate line in player.log" >&2; exit 1; }
  echo "$line"
}

build() {
  dotnet build -c Release "$1" -v q --nologo >"$work/build.txt" || { grep -E "error" "$work/build.txt" >&2; exit 1; }
}

case $mode in
  busy) build bench/ZombieShawarma.Bench; busy "${1:-900}" ;;
  fresh) build src/Desktop; fresh "${1:-600}" ;;
  pair)
    build src/Desktop
    build bench/ZombieShawarma.Bench
    fps() { sed -n 's/^average fps: \([0-9.]*\).*/\1/p' | head -n 1; }
    for i in 1 2; do
      fresh 600 | tee "$work/f" | sed 's/^/fresh: /'
      fps <"$work/f" >>"$work/fresh"
      busy 900 | tee "$work/b" | sed 's/^/busy:  /'
      fps <"$work/b" >>"$work/busy"
    done
    awk 'NR == FNR { f += $1; nf++; next } { b += $1; nb++ } END { printf "busy/fresh: %.2f\n", (b / nb) / (f / nf) }' \
      "$work/fresh" "$work/busy"
    ;;
esac
