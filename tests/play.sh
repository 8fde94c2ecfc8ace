# shellcheck shell=bash
# Sourced by the scripts that play a built game in a real window. They set scratch, and data to the game's data folder.
passed=0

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
  for _ in {1..600}; do
    "$@" >/dev/null 2>&1 && return 0
    sleep 0.1
  done
  fail "waited in vain for: $*"
}

# Quiet while the game has not made its log folder yet.
logged() { grep -rqsF "$1" "$data/ourLogs"; }

click() { xdotool mousemove --window "$window" "$1" "$2" click --delay 0 1; }

# The message box that a game started from the desktop shows when it cannot start.
message_box() {
  local id
  for id in $(wmctrl -l | awk '$NF == "Hayloft" { print $1 }'); do
    xprop -id "$id" _NET_WM_WINDOW_TYPE | grep -q _NET_WM_WINDOW_TYPE_DIALOG && echo "$id"
  done
}

# Starts a game that must refuse, as the desktop does, its output going to no terminal, and closes its message box.
# With --terminal, it tells only its output: it has no display or no library to show a box with.
refuses() {
  local boxed='' expected=' and in a message box' pid said what
  [[ $1 == --terminal ]] && expected='' && shift
  what=$1
  shift
  "$@" >"$scratch/said" 2>&1 </dev/null &
  pid=$!
  while kill -0 "$pid" 2>/dev/null; do
    if [[ -z $boxed && -n $(message_box 2>/dev/null) ]]; then
      boxed=' and in a message box'
      wmctrl -i -c "$(message_box)"
    fi
    sleep 0.1
  done
  wait "$pid" && fail "$what was accepted"
  said=$(tr -d '\r' <"$scratch/said")
  [[ $said == hayloft:* && $said != *$'\n'* ]] || fail "$what: not one clear line but: $said"
  [[ $boxed == "$expected" ]] || fail "$what: told${boxed:- only} in its output, not${expected:- only} there"
  pass "$what: $said, told in its output$boxed"
}

# A copy of the built game in the scratch folder, without one of its files or folders.
without() {
  rm -rf "$scratch/lacking"
  cp -r "$1" "$scratch/lacking"
  rm -r "$scratch/lacking/$2"
}

# A copy of the built game in the scratch folder, with one of its files cut short to so many bytes, as a copy that
# was broken off leaves it.
cut_short() {
  rm -rf "$scratch/lacking"
  cp -r "$1" "$scratch/lacking"
  truncate -s "$3" "$scratch/lacking/$2"
}

booted_to_the_farm() {
  local stages
  stages=$(grep -ho '\[DownloadController\] : ===> stage: [A-Za-z]*' "$data"/ourLogs/* | sed 's/.*stage: //' | paste -sd ' ')
  [[ $stages == 'LoadGameData LoadStorages LoadGame' ]] || fail "the stages ran as: $stages"
}

# In the level-up mode each touch of the first board buys one level, and says so in the log.
level_up_30_times() {
  click 88 1198
  sleep 2
  for _ in {1..30}; do click 132 580; done
  eventually logged 'to level 42'
}

counted_30_levels() {
  local clicks
  clicks=$(cat "$data"/ourLogs/* | grep -c 'from level')
  ((clicks == 30)) || fail "30 instant clicks arrived as $clicks"
  pass '30 instant clicks arrive, each once'
}
