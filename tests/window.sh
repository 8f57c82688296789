#!/usr/bin/env bash
# On an X display: the game opens its window, draws a living picture, and exits with 0 on SIGTERM.
set -euo pipefail
game=$1 shot=$2/window.png

dotnet "$game" &
pid=$!
trap 'kill -KILL $pid 2>/dev/null || true' EXIT

# Waits for a picture of many colours that differs from the one given, and prints its signature.
next_picture() {
  local colours signature
  for _ in {1..120}; do
    kill -0 $pid
    import -window root "$shot"
    read -r colours signature < <(identify -format '%k %#\n' "$shot")
    if ((colours > 1000)) && [[ $signature != "$1" ]]; then
      echo "$signature"
      return
    fi
    sleep 0.25
  done
  return 1
}

first=$(next_picture none)
next_picture "$first" >/dev/null
xdotool search --pid $pid >/dev/null

kill -TERM $pid
wait $pid
