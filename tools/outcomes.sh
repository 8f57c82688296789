#!/usr/bin/env bash
# Plays every stage headless over many seeds and writes the table of wins that docs/tuning.md holds.
#
#   tools/outcomes.sh play FOLDER [PLAYER DIFFICULTY FIRST LAST]...   plays each run not yet in FOLDER
#   tools/outcomes.sh again FOLDER STAGE...                           plays those stages again in every run in FOLDER
#   tools/outcomes.sh table FOLDER                                    prints the table in Markdown
#
# With no runs named, `play` plays the table's own: the best player at standard on seeds 1 to 20,
# at casual (-1) and nightmare (1) on seeds 1 to 5, and the naive player at standard on seeds 1 to 5.
# One file a player, difficulty and seed (PLAYER_DIFFICULTY_SEED.jsonl, a line of JSON a stage), so a run that
# was stopped goes on where it was. The tool is copied aside first, so the code can change while it plays.
# Set DOTNET_PROCESSOR_COUNT to the number of stages played at once (the machine may be shared).
set -euo pipefail
ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

usage() {
  sed -n '4,6p' "${BASH_SOURCE[0]}" | sed 's/^# *//' >&2
  exit 2
}

RUNS=(best 0 1 20 best -1 1 5 best 1 1 5 naive 0 1 5)

# Builds the tool and copies it aside into $tool, which goes when the script ends.
tool=
copy_tool() {
  "$ROOT/playtest" names >/dev/null
  tool=$(mktemp -d)
  trap '[[ -z $tool ]] || rm -rf "$tool"' EXIT
  cp -r "$ROOT/artifacts/bin/MoonGarden.Playtest/release/." "$tool"
}

play() {
  local folder=$1
  shift
  (($# % 4 == 0)) || usage
  (($#)) || set -- "${RUNS[@]}"
  mkdir -p "$folder"
  copy_tool

  while (($#)); do
    local player=$1 difficulty=$2 first=$3 last=$4 seed
    shift 4
    for ((seed = first; seed <= last; seed++)); do
      local file="$folder/${player}_${difficulty}_$seed.jsonl"
      [[ -s $file ]] && continue
      echo "$(date +%T) $player, difficulty $difficulty, seed $seed" >&2
      (cd "$ROOT" && dotnet "$tool/MoonGarden.Playtest.dll" play all --player "$player" --seed "$seed" --difficulty "$difficulty") >"$file.part" || true
      mv "$file.part" "$file"
    done
  done
}

# Plays the stages again for every player, difficulty and seed in the folder and puts their new lines in place of the old.
again() {
  local folder=$1
  shift
  local file player difficulty seed
  copy_tool
  for file in "$folder"/*.jsonl; do
    IFS=_ read -r player difficulty seed <<<"$(basename "$file" .jsonl)"
    echo "$(date +%T) $player, difficulty $difficulty, seed $seed: $*" >&2
    (cd "$ROOT" && dotnet "$tool/MoonGarden.Playtest.dll" play "$@" --player "$player" --seed "$seed" --difficulty "$difficulty") >"$file.new" || true
    python3 -c '
import json, sys
old, new = sys.argv[1], sys.argv[2]
fresh = {json.loads(line)["stage"]: line for line in open(new).read().splitlines()}
lines = [fresh.get(json.loads(line)["stage"], line) for line in open(old).read().splitlines()]
open(old, "w").write("\n".join(lines) + "\n")
' "$file" "$file.new"
    rm "$file.new"
  done
}

table() {
  python3 -c '
import json, pathlib, re, sys
from collections import defaultdict

folder = pathlib.Path(sys.argv[1])
wins = defaultdict(lambda: defaultdict(int))
seeds = defaultdict(set)
order = []
for file in sorted(folder.glob("*.jsonl")):
    player, difficulty, seed = re.fullmatch(r"(\w+?)_(-?\d)_(\d+)", file.stem).groups()
    key = (player, int(difficulty))
    seeds[key].add(int(seed))
    for line in file.read_text().splitlines():
        row = json.loads(line)
        if row["stage"] not in order:
            order.append(row["stage"])
        wins[key][row["stage"]] += row["outcome"] == "won"

columns = [("best", 0, "best"), ("best", -1, "best, casual"), ("best", 1, "best, nightmare"), ("naive", 0, "naive")]
columns = [c for c in columns if seeds[c[:2]]]

def span(key):
    s = sorted(seeds[key])
    return f"seeds {s[0]} to {s[-1]}" if s == list(range(s[0], s[-1] + 1)) else "seeds " + ", ".join(map(str, s))

print("| stage | " + " | ".join(f"{name} (of {len(seeds[(p, d)])})" for p, d, name in columns) + " |")
print("|---|" + "---|" * len(columns))
for stage in order:
    print(f"| {stage} | " + " | ".join(str(wins[(p, d)][stage]) for p, d, _ in columns) + " |")
print()
for p, d, name in columns:
    key = (p, d)
    print(f"{name}: {span(key)}, {sum(wins[key].values())} wins of {len(order) * len(seeds[key])}")
' "$1"
}

case ${1-} in
  play) shift; (($#)) || usage; play "$@" ;;
  again) shift; (($# >= 2)) || usage; again "$@" ;;
  table) (($# == 2)) || usage; table "$2" ;;
  *) usage ;;
esac
