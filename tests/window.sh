#!/usr/bin/env bash
# Plays the built game in a real window, under a window manager, with a real pointer. Run by test.sh.
set -euo pipefail
[[ ${1-} == --on-display ]] || exec xvfb-run -a -s '-screen 0 1400x1400x24' bash "$0" --on-display

root=$(cd "$(dirname "$0")/.." && pwd)
game=$root/artifacts/game/hayloft
workbench=$root/artifacts/bin/Hayloft.Workbench/release/workbench
scratch=$(mktemp -d)
data=$scratch/data
passed=0
export SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY

trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*"
  tail -n 20 "$scratch/errors" "$data"/ourLogs/* 2>/dev/null || true
  exit 1
}

pass() {
  echo "ok: $*"
  passed=$((passed + 1))
}

eventually() {
  for _ in {1..300}; do
    "$@" >/dev/null 2>&1 && return 0
    sleep 0.1
  done
  fail "waited in vain for: $*"
}

logged() { grep -rqF "$1" "$data/ourLogs"; }

click() { xdotool mousemove --window "$window" "$1" "$2" click --delay 0 1; }

start() {
  rm -rf "$data/ourLogs"
  "$game" --data-dir "$data" --size 720x1280 "$@" 2>"$scratch/errors" &
  pid=$!
  eventually logged 'slot controller 8 inited'
  window=$(xdotool search --sync --onlyvisible --name '^Hayloft$')
  xdotool windowactivate --sync "$window"
  sleep 2
}

ends_well() {
  wait "$pid" || fail "$1: exit code $?"
  logged 'Application paused to quit' || fail "$1: the game was not paused"
  [[ ! -s $scratch/errors ]] || fail "$1: the game reported errors"
  pass "$1 pauses the game and exits with 0"
}

refuses() {
  local what=$1 said
  shift
  said=$("$@" 2>&1) && fail "$what was accepted"
  [[ $said == hayloft:* && $said != *$'\n'* ]] || fail "$what: not one clear line but: $said"
  pass "$what: $said"
}

openbox >/dev/null 2>&1 &
eventually wmctrl -m

refuses 'an unknown option' "$game" --fertiliser
refuses 'no display' env -u DISPLAY "$game" --data-dir "$scratch/unused"
refuses 'an unwritable data folder' "$game" --data-dir /dev/null/data

"$workbench" save thriving "$data"
start --software
stages=$(grep -ho '\[DownloadController\] : ===> stage: [A-Za-z]*' "$data"/ourLogs/* | sed 's/.*stage: //' | paste -sd ' ')
[[ $stages == 'LoadGameData LoadStorages LoadGame' ]] || fail "the stages ran as: $stages"
pass 'the window boots through its three stages into the farm'
refuses 'a second game' "$game" --data-dir "$data"

# In the level-up mode each touch of the first board buys one level, and says so in the log.
click 88 1198
sleep 2
for _ in {1..30}; do click 132 580; done
eventually logged 'to level 42'
wmctrl -i -c "$window"
ends_well 'closing the window'
clicks=$(cat "$data"/ourLogs/* | grep -c 'from level')
((clicks == 30)) || fail "30 instant clicks arrived as $clicks"
pass '30 instant clicks arrive, each once'

HAYLOFT_FORCE_GL=1 start
logged 'Drawing with OpenGL' || fail 'OpenGL was not used'
click 88 1198
sleep 3
click 132 580
eventually logged 'from level 42 to level 43'
pass 'the farm is as it was left, and plays on OpenGL'

xdotool windowminimize --sync "$window"
eventually logged '"Application paused"'
xdotool windowactivate --sync "$window"
eventually logged '"Application resumed"'
pass 'minimising pauses and focus resumes'
kill -TERM "$pid"
ends_well SIGTERM

echo "window: $passed passed, 0 failed"
