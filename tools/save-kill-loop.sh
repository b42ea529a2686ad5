#!/bin/sh
# Kills the game with SIGKILL at random moments while it plays and ends days, then checks that the
# save is always a whole record (never empty, never half written). Usage: tools/save-kill-loop.sh [cycles]
set -eu
cycles=${1:-200}
root=$(cd "$(dirname "$0")/.." && pwd)
dotnet build "$root/src/Desktop" -v q >/dev/null
game="$root/src/Desktop/bin/Debug/net10.0/ZombieShawarma.dll"
data=$(mktemp -d)
save="$data/ArchiveData_StoreData.json"
trap 'rm -rf "$data"' EXIT
broken=0
i=0
while [ "$i" -lt "$cycles" ]; do
    i=$((i + 1))
    # A day is 8100 steps or more; most runs end one, and the kill lands anywhere in them.
    dotnet "$game" --headless --data-dir "$data" --scene game_play --frames 40000 >/dev/null 2>&1 &
    pid=$!
    sleep "$(awk -v s="$i" 'BEGIN { srand(s); printf "%.2f", 0.3 + rand() * 2.5 }')"
    kill -9 "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    [ -e "$save" ] || continue
    if ! python3 -c 'import json,sys; d=json.load(open(sys.argv[1], encoding="utf-8")); assert isinstance(d.get("shopItems"), list)' "$save" 2>/dev/null; then
        broken=$((broken + 1))
        echo "cycle $i: damaged save"; cp "$save" "/tmp/damaged-save-$i.json"
    fi
done
day=$(python3 -c 'import json,sys; print(json.load(open(sys.argv[1], encoding="utf-8"))["cur_day"])' "$save" 2>/dev/null || echo "?")
echo "$cycles kill cycles, $broken damaged saves, reached day $day; kept aside: $(ls "$data" | grep -c '\.bad-' || true)"
[ "$broken" -eq 0 ]
