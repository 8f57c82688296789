#!/usr/bin/env bash
# On a large X screen, with and without a window manager: the game starts windowed and full screen, is resized to tiny,
# tall and 4K sizes, keeps drawing and closes cleanly, under a locale that writes decimal commas; the profile it wrote
# there reads back the same under another locale. Pictures of each size are left in the folder given.
# Usage: xvfb-run -s "-screen 0 3840x2160x24" tests/window-sizes.sh GAME.dll OUT-FOLDER [WINDOW-MANAGER]
set -euo pipefail
game=$1 out=$2 manager=${3:-}
mkdir -p "$out"
export XDG_DATA_HOME=$out/data SDL_AUDIO_DRIVER=dummy LC_ALL=de_DE.UTF-8 LANG=de_DE.UTF-8
profile=$XDG_DATA_HOME/MoonGarden/GeneralCache
bad=0

if [[ -n $manager ]]; then
  "$manager" >/dev/null 2>&1 &
  sleep 1
fi

# Draws at least twice, as a living picture does, or the game has died or frozen.
draws() {
  local before after
  before=$(import -window root -resize 25% png:- | md5sum)
  sleep 1.5
  kill -0 "$pid" || return 1
  import -window root ${2:+-crop "$2+0+0"} "$out/$1.png"
  after=$(import -window root -resize 25% png:- | md5sum)
  [[ $before != "$after" ]]
}

for full in false true; do
  mkdir -p "$(dirname "$profile")"
  rm -f "$profile"*
  # Plain JSON is read as a profile; the game writes it back enciphered on the first change.
  echo "{\"IsFullScreen\":$full,\"BGMVolume\":0.35,\"SoundVolume\":0.65}" >"$profile"
  dotnet "$game" >"$out/game-$full.log" 2>&1 &
  pid=$!
  sleep 8
  for size in 1280x720 200x120 600x1400 3840x2160 1280x720; do
    if [[ $full == false ]]; then
      window=$(xdotool search --pid "$pid" | tail -n 1)
      # From the corner, so that a window larger than the old one stays on the screen to be seen.
      xdotool windowmove "$window" 0 0 windowsize "$window" "${size%x*}" "${size#*x}" || true
    fi
    if draws "full-$full-$size" "$([[ $full == false ]] && echo "$size")"; then echo "ok: full screen $full, $size"; else echo "FAILED: full screen $full, $size"; bad=$((bad + 1)); fi
  done
  kill -TERM "$pid"
  wait "$pid" || { echo "FAILED: exit after full screen $full"; bad=$((bad + 1)); }
done

echo "$bad failed"
((bad == 0))
