#!/bin/sh
# Kills the game with SIGKILL at random moments while the autoplay player plays and ends days (every third
# run a boss day), then checks that every file of the data folder is whole: the save a whole record, each
# line of the history a whole day, the settings one object. A run that ends by itself before the kill is a
# crash. Usage: tools/save-kill-loop.sh [cycles]
set -eu
cycles=${1:-200}
root=$(cd "$(dirname "$0")/.." && pwd)
dotnet build "$root/src/Desktop" -v q >/dev/null
game="$root/src/Desktop/bin/Debug/net10.0/ZombieShawarma.dll"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
damaged=0
crashed=0
ahead=0
inside=0
bosses=0
i=0
while [ "$i" -lt "$cycles" ]; do
    i=$((i + 1))
    boss=""
    if [ $((i % 3)) -eq 0 ]; then boss="--boss"; bosses=$((bosses + 1)); fi
    # A day takes well under a second here, so most runs end a few and the kill lands anywhere in them,
    # day's-end writes included.
    started=$(date +%s)
    # The variable keeps a season in this process (it otherwise plays in a copy the kill would miss).
    DOTNET_TC_CallCountingDelayMs=0 dotnet "$game" --headless --autoplay --days 10000 $boss --seed "$i" --data-dir "$data" >/dev/null 2>&1 &
    pid=$!
    sleep "$(awk -v s="$i" 'BEGIN { srand(s); printf "%.2f", 0.3 + rand() * 2.5 }')"
    kill -9 "$pid" 2>/dev/null || true
    rc=0
    wait "$pid" 2>/dev/null || rc=$?
    if [ "$rc" -ne 137 ]; then
        crashed=$((crashed + 1))
        echo "cycle $i: the game ended by itself (exit $rc)"
    fi
    if ! problems=$(python3 - "$data" "$started" <<'EOF'
import json, os, sys
folder = sys.argv[1]
def path(name): return os.path.join(folder, name)
problems = []
save_day = None
if os.path.exists(path("ArchiveData_StoreData.json")):
    try:
        d = json.load(open(path("ArchiveData_StoreData.json"), encoding="utf-8"))
        assert isinstance(d.get("shopItems"), list)
        save_day = d["cur_day"]
    except Exception as e:
        problems.append(f"damaged save ({e})")
if os.path.exists(path("history.jsonl")):
    text = open(path("history.jsonl"), encoding="utf-8").read()
    try:
        assert text == "" or text.endswith("\n"), "a line cut short"
        days = [json.loads(line)["day"] for line in text.splitlines() if line]
        assert all(isinstance(x, int) for x in days)
        # The day played but not yet in the save is played again (reported, not counted as damage).
        if days and save_day is not None and max(days) >= save_day:
            print("ahead")
    except Exception as e:
        problems.append(f"damaged history ({e})")
if os.path.exists(path("settings.json")):
    try:
        assert isinstance(json.load(open(path("settings.json"), encoding="utf-8")), dict)
    except Exception as e:
        problems.append(f"damaged settings ({e})")
# A temporary file made in this run and left by the kill: it landed inside a write.
if any(n.endswith(".tmp") and os.path.getmtime(path(n)) >= float(sys.argv[2]) for n in os.listdir(folder)):
    print("inside")
for p in problems: print(p)
sys.exit(1 if problems else 0)
EOF
    ); then
        damaged=$((damaged + 1))
        echo "cycle $i: $problems"
        mkdir -p "${TMPDIR:-/tmp}/damaged-data-$i" && cp -r "$data"/. "${TMPDIR:-/tmp}/damaged-data-$i/"
    fi
    case "$problems" in *ahead*) ahead=$((ahead + 1)) ;; esac
    case "$problems" in *inside*) inside=$((inside + 1)) ;; esac
done
save="$data/ArchiveData_StoreData.json"
day=$(python3 -c 'import json,sys; print(json.load(open(sys.argv[1], encoding="utf-8"))["cur_day"])' "$save" 2>/dev/null || echo "?")
lines=$(python3 -c 'import json,sys; d=[json.loads(l)["day"] for l in open(sys.argv[1], encoding="utf-8") if l.strip()]; print(f"{len(d)} history lines for {len(set(d))} days")' "$data/history.jsonl" 2>/dev/null || echo "no history")
echo "$cycles kill cycles ($bosses started on a boss day, $inside inside a write), $damaged with a damaged file, $crashed crashes; reached day $day," \
    "$lines; history ahead of the save after $ahead kills;" \
    "kept aside: $(ls "$data" | grep -c '\.bad-' || true), temporary files left: $(ls "$data" | grep -c '\.tmp$' || true)"
[ "$damaged" -eq 0 ] && [ "$crashed" -eq 0 ]
