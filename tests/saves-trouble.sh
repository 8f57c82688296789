#!/usr/bin/env bash
# What a player may do to the saves besides playing, one case a call:
#   two-copies      a second copy of the game on the same data folder refuses to start, and the first plays on
#   shared-drafts   two programs saving in one folder at once never break each other's writes, nor a read between them
#   no-folder       where the data folder cannot be made, the game says so and plays on, saving nothing anywhere
#   heap-limit      on a machine with no id, a profile made under one heap limit reads under another (needs unshare)
# Usage: tests/saves-trouble.sh CASE GAME.dll PLAYTEST.dll
set -euo pipefail
case=$1 game=$2 tool=(dotnet "$3")
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

on_display() {
  env -u WAYLAND_DISPLAY SDL_AUDIO_DRIVER=dummy xvfb-run --auto-servernum --server-args "-screen 0 1280x720x24" "$@"
}

# Started on the folder of a running game, the second copy says why in one line and exits with 1, writing nothing.
two_copies() {
  export XDG_DATA_HOME=$scratch/data
  on_display bash -c '
    game=$1 saves=$XDG_DATA_HOME/MoonGarden
    dotnet "$game" & first=$!
    trap "kill -KILL $first 2>/dev/null || true" EXIT
    for _ in {1..150}; do [[ -s $saves/GeneralCache ]] && break; sleep 0.2; done
    [[ -s $saves/GeneralCache ]] || { echo "the first copy wrote no profile"; exit 1; }
    before=$(md5sum "$saves/GeneralCache")
    status=0
    said=$(timeout 60 dotnet "$game" 2>&1) || status=$?
    echo "the second copy said: $said (exit $status)"
    ((status == 1)) && [[ $said == *"already running"* && $(wc -l <<<"$said") -eq 1 ]] || exit 1
    kill -0 $first || { echo "the first copy is gone"; exit 1; }
    [[ $(md5sum "$saves/GeneralCache") == "$before" ]] || { echo "the profile changed under the first copy"; exit 1; }
    kill -TERM $first
    wait $first
  ' _ "$game"
}

# Two programs write the same profile as fast as they can, while a third reads it now and then: every write of either goes
# through, and no read finds the profile busy. A busy read stood defaults in for the profile, so that home showed a new
# player's coins.
shared_drafts() {
  local saves=$scratch/data
  mkdir -p "$saves"
  "${tool[@]}" bench saves "$saves" >/dev/null 2>"$scratch/one.err" & one=$!
  "${tool[@]}" bench saves "$saves" >/dev/null 2>"$scratch/two.err" & two=$!
  sleep 1
  for _ in {1..10}; do
    "${tool[@]}" bench saved "$saves" >/dev/null 2>>"$scratch/read.err" || true
  done
  kill -KILL $one $two
  wait $one $two 2>/dev/null || true
  local writes reads
  writes=$(cat "$scratch/one.err" "$scratch/two.err" | grep -c "Cannot write" || true)
  reads=$(grep -c "Cannot read" "$scratch/read.err" || true)
  echo "$writes writes and $reads of 10 reads failed"
  ((writes == 0 && reads == 0)) && "${tool[@]}" bench saved "$saves" >/dev/null
}

# The folder's parent is a file. The game names the folder it tried and the reason, plays, and writes no temporary folder.
no_folder() {
  : >"$scratch/file"
  mkdir "$scratch/tmp"
  XDG_DATA_HOME=$scratch/file/data TMPDIR=$scratch/tmp on_display tests/window.sh "$game" "$scratch" 2>"$scratch/said" || {
    cat "$scratch/said"
    return 1
  }
  cat "$scratch/said"
  grep -q "Cannot make the folder for saves $scratch/file/data/MoonGarden: .*saves nothing" "$scratch/said" &&
    [[ -z $(ls -A "$scratch/tmp") ]]
}

# With the machine id hidden, as on a system that has none: the key must not follow the runtime's heap limit.
heap_limit() {
  unshare --mount bash -c '
    for id in /etc/machine-id /var/lib/dbus/machine-id; do
      [[ -e $id ]] && mount --bind /dev/null "$id"
    done
    saves=$1; shift
    DOTNET_GCHeapHardLimit=0x20000000 timeout -s KILL 5 "$@" bench saves "$saves" >/dev/null || true
    DOTNET_GCHeapHardLimit=0x60000000 "$@" bench saved "$saves"
  ' _ "$scratch/data" "${tool[@]}"
}

case $case in
  two-copies) two_copies ;;
  shared-drafts) shared_drafts ;;
  no-folder) no_folder ;;
  heap-limit) heap_limit ;;
  *) echo "no such case: $case" >&2; exit 2 ;;
esac
