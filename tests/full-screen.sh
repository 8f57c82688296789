#!/usr/bin/env bash
# On a 1920×1080 X screen, under a window manager that honours full-screen requests, as a desktop's does: a new player's
# window covers the screen and draws the loading screen over all of it; clicks land on the controls where the windowless game
# puts them; the web button hands the README to xdg-open, and says why nothing opened where there is none; and full screen
# switched off in the options gives back a 1280×720 window, whose clicks land too.
# Usage: xvfb-run -s "-screen 0 1920x1080x24" tests/full-screen.sh GAME.dll PLAYTEST.dll OUT-FOLDER
set -euo pipefail
game=$1 playtest=$2 out=$3
mkdir -p "$out/bin"
log=$out/game.log

fail() {
  import -window root "$out/failed.png" 2>/dev/null || true
  echo "$1 (the screen then: $out/failed.png)" >&2
  exit 1
}

read -r width height < <(xdotool getdisplaygeometry)
[[ ${width}x$height == 1920x1080 ]] || fail "the screen is ${width}x$height, not 1920x1080"

openbox --startup "touch $out/manager-ready" >"$out/manager.log" 2>&1 &
manager=$!
trap 'kill -KILL ${pid:-} $manager 2>/dev/null || true' EXIT

# The screens as the windowless game draws them at the screen's size, and where it puts the controls to click.
declare -A at
shot() {
  local name=$1
  shift
  while read -r control x y; do
    at[$control]="$x $y"
  done < <(dotnet "$playtest" shot Loading --new --at 2.5 --height 1080 -o "$out/expected-$name.png" "$@")
}
shot loading --where 进入花园
shot home --click 进入花园 --where 主页,设置
shot options --click 进入花园,设置 --where 全屏,确定

# How far two pictures are apart, from 0 to 1, at a quarter of the screen's size: animation moves little, another screen a lot.
apart() {
  convert "$1" "$2" -resize 480x270! -compose difference -composite -colorspace gray -format '%[fx:mean]' info:
}

# Waits for the screen, or the window named, to show the picture expected on two looks in a row, so that a window that is
# still opening has settled before it is clicked.
shows() {
  local expected=$out/expected-$1.png window=${2:-root} distance close=0
  for _ in {1..60}; do
    kill -0 "$pid" || fail "the game ended: $(tail -n 5 "$log")"
    import -window "$window" "$out/seen-$1.png"
    distance=$(apart "$out/seen-$1.png" "$expected")
    if awk "BEGIN { exit !($distance < 0.06) }"; then
      if ((++close == 2)); then
        echo "ok: $1 drawn, $distance from the windowless picture"
        return
      fi
    else
      close=0
    fi
    sleep 0.25
  done
  fail "$1 is not drawn: the screen is $distance from the windowless picture, in $out/seen-$1.png"
}

# Clicks where the windowless game puts a control, scaled to the window's size, in the window named or on the screen.
click() {
  local x y scale=${3:-1}
  read -r x y <<<"${at[$1]}"
  x=$(awk "BEGIN { print int($x * $scale) }") y=$(awk "BEGIN { print int($y * $scale) }")
  if [[ -n ${2:-} ]]; then
    xdotool mousemove --window "$2" "$x" "$y"
  else
    xdotool mousemove "$x" "$y"
  fi
  sleep 0.2
  xdotool click 1
}

geometry() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  echo "${WIDTH}x$HEIGHT+$X+$Y"
}

# Waits for the window's size, and prints where it lies.
sized() {
  local now
  for _ in {1..40}; do
    now=$(geometry)
    [[ $now == "$1"+* ]] && { echo "$now"; return; }
    sleep 0.25
  done
  fail "the window is $now, not $1"
}

for _ in {1..40}; do [[ -e $out/manager-ready ]] && break; sleep 0.25; done
[[ -e $out/manager-ready ]] || fail "the window manager did not start: $(cat "$out/manager.log")"

# The game finds dotnet and a stand-in for xdg-open, which notes what it was given.
ln -sf "$(command -v dotnet)" "$out/bin/dotnet"
printf '#!/bin/sh\necho "$1" >>"%s/opened"\n' "$out" >"$out/bin/xdg-open"
chmod +x "$out/bin/xdg-open"

env PATH="$out/bin" XDG_DATA_HOME="$out/data" SDL_AUDIO_DRIVER=dummy dotnet "$game" >"$log" 2>&1 &
pid=$!
for _ in {1..80}; do
  window=$(xdotool search --pid "$pid" 2>/dev/null | tail -n 1) && break
  sleep 0.25
done
[[ -n $window ]] || fail "no window came"

echo "ok: a new profile opens full screen, $(sized 1920x1080)"
shows loading
# Its button takes a press two seconds after the screen opens.
sleep 2.5
click 进入花园
shows home

# One click, one page: a click handed on twice would open it twice.
click 主页
for _ in {1..40}; do [[ -s $out/opened ]] && break; sleep 0.25; done
sleep 1
page=$(cat "$out/opened" 2>/dev/null) || fail "the web button opened nothing"
[[ $page == file://*/README.md && -f ${page#file://} ]] || fail "the web button opened $page, not the README once"
echo "ok: the web button opens $page"

rm "$out/bin/xdg-open"
click 主页
for _ in {1..40}; do grep -q '^Nothing opened' "$log" && break; sleep 0.25; done
sleep 1
said=$(grep '^Nothing opened' "$log") || fail "with no xdg-open the web button said nothing"
[[ $said == *README.md:*xdg-utils* && $(wc -l <<<"$said") -eq 1 ]] || fail "with no xdg-open the web button said: $said"
echo "ok: with no xdg-open it says so: $said"

click 设置
shows options
click 全屏
place=$(sized 1280x720)
echo "ok: full screen switched off gives a window of $place"

# The rest in the window: its pictures at two thirds of the screen's.
for name in options home; do convert "$out/expected-$name.png" -resize 1280x720 "$out/expected-small-$name.png"; done
shows small-options "$window"
click 确定 "$window" 0.6667
shows small-home "$window"

kill -TERM "$pid"
wait "$pid" || fail "the game did not end cleanly: $(tail -n 5 "$log")"
pid=
# Its sound device opened, so it said nothing of sound.
! grep -i sound "$log" || fail "the game spoke of sound with a device to play on"
