#!/usr/bin/env bash
# Measures how loud the game plays (EBU R128, with ffmpeg): each tune alone, a tune under a storm of effects, and,
# given an X display that nothing else uses, a minute of play on a thriving farm in the real window.
#   scripts/loudness.sh [--play :N] [--seconds S] [--keep DIR]
set -euo pipefail
source "$(dirname "$0")/setup.sh"

display='' seconds=60 keep=''
while (($#)); do
  case $1 in
    --play) display=$2; shift 2 ;;
    --seconds) seconds=$2; shift 2 ;;
    --keep) keep=$2; shift 2 ;;
    *) fail "usage: scripts/loudness.sh [--play :N] [--seconds S] [--keep DIR]" ;;
  esac
done

command -v ffmpeg >/dev/null || fail "ffmpeg is needed to measure."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The game's audio device takes 32-bit floats, the same sample on two channels, at 44100 Hz.
measure() {
  printf '%-22s' "$1"
  ffmpeg -hide_banner -nostats -f f32le -ar 44100 -ac 2 -i "$2" -af ebur128=peak=true -f null - 2>&1 |
    awk '/^ +I:/ { i = $2 } /^ +LRA:/ { lra = $2 } /^ +Peak:/ { peak = $2 }
      END { printf "integrated %6.1f LUFS   range %4.1f LU   true peak %6.1f dBFS\n", i, lra, peak }'
  [[ -z $keep ]] || cp "$2" "$keep/"
}

[[ -z $keep ]] || mkdir -p "$keep"
dotnet build "$root/tools/Hayloft.Workbench" -c Release --disable-build-servers >"$work/build.log" 2>&1 ||
  { cat "$work/build.log" >&2; fail "the Workbench does not build."; }
workbench=(dotnet "$root/artifacts/bin/Hayloft.Workbench/release/workbench.dll")

for tune in summer winter space harvest banjo; do
  "${workbench[@]}" sound "music/$tune" "$work/$tune.raw"
  measure "$tune" "$work/$tune.raw"
done
"${workbench[@]}" sound music/summer "$work/storm.raw" --storm --seconds "$seconds"
measure "summer under a storm" "$work/storm.raw"

[[ -n $display ]] || exit 0
for tool in Xvfb xdotool; do
  command -v $tool >/dev/null || fail "$tool is needed to play."
done
build_game
"${workbench[@]}" save thriving "$work/farm"

Xvfb "$display" -screen 0 800x1400x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null; rm -rf "$work"' EXIT
export DISPLAY=$display

# Taps and swipes over the nine plots at a player's pace, the same ones every time.
play() {
  local data=$work/$1 end window x y
  cp -r "$work/farm" "$data"
  [[ -z $2 ]] || echo "$2" >"$data/settings.json"
  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$work/$1.raw" "$game" --data-dir "$data" --size 720x1280 >/dev/null 2>&1 &
  local running=$!
  for _ in $(seq 100); do
    window=$(xdotool search --name '^Hayloft$' 2>/dev/null | head -1) && [[ -n $window ]] && break
    sleep 0.2
  done
  [[ -n $window ]] || fail "the game's window did not open."
  sleep 3
  RANDOM=7
  local xs=(132 360 588) ys=(610 820 1030)
  end=$((SECONDS + seconds))
  while ((SECONDS < end)); do
    if [[ $3 == still ]]; then
      sleep 1
    elif ((RANDOM % 10 < 7)); then
      xdotool mousemove --window "$window" "${xs[RANDOM % 3]}" "${ys[RANDOM % 3]}" click 1
      sleep "0.$((3 + RANDOM % 5))"
    else
      y=${ys[RANDOM % 3]}
      xdotool mousemove --window "$window" 60 "$y" mousedown 1
      for x in 132 200 280 360 440 520 588 660; do
        xdotool mousemove --window "$window" "$x" "$y"
        sleep 0.03
      done
      xdotool mouseup 1
      sleep "0.$((3 + RANDOM % 5))"
    fi
  done
  kill "$running"
  wait "$running" 2>/dev/null || true
  measure "$4" "$work/$1.raw"
}

play play '' taps "a minute of play"
play effects '{"MusicVolume": 0}' taps "its effects alone"
play music '' still "its music alone"
