#!/usr/bin/env bash
# Kills the game over and over while it saves the profile. Every time, the profile that is left must read whole, and be the
# last one that was written or the one that was being written. Usage: tests/kill-saves.sh [TIMES]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
"$root/playtest" names >/dev/null
tool=(dotnet "$root/artifacts/bin/MoonGarden.Playtest/release/MoonGarden.Playtest.dll")
folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT

times=${1:-200} bad=0
for ((i = 1; i <= times; i++)); do
  "${tool[@]}" bench saves "$folder" >"$folder/written" 2>/dev/null &
  saver=$!
  # Past the start-up, then a moment that falls anywhere in a write.
  sleep "$(printf '0.%03d' $((600 + RANDOM % 400)))"
  kill -KILL "$saver"
  wait "$saver" 2>/dev/null || true
  last=$(tail -n 1 "$folder/written")
  if ! stored=$("${tool[@]}" bench saved "$folder"); then
    echo "kill $i: the profile was damaged"
    bad=$((bad + 1))
  elif [[ -n $last && $stored != "$last" && $stored != $((last + 1)) ]]; then
    echo "kill $i: the profile holds $stored, but $last was the last written"
    bad=$((bad + 1))
  fi
done
echo "$times kills, $bad bad profiles"
((bad == 0))
