#!/usr/bin/env bash
# Plays the built game in a real window, under a window manager, with a real pointer. Run by test.sh.
set -euo pipefail
[[ ${1-} == --on-display ]] || exec xvfb-run -a -s '-screen 0 1400x1400x24' bash "$0" --on-display

root=$(cd "$(dirname "$0")/.." && pwd)
game=$root/artifacts/game/hayloft
workbench=$root/artifacts/bin/Hayloft.Workbench/release/workbench
scratch=$(mktemp -d)
data=$scratch/data
export SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY

trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT
source "$root/tests/play.sh"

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

# run.sh builds again when what it checksums has changed, so that must hold every file the build reads. The art
# compiler's output ships in every build.
mkdir "$scratch/sources"
(cd "$root" && cp -r src content tools Directory.*.props global.json .editorconfig "$scratch/sources")
before=$(source "$root/scripts/setup.sh" && root=$scratch/sources && build_sources)
for file in tools/Hayloft.ArtCompiler/SvgDrawing.cs global.json .editorconfig; do
  echo >>"$scratch/sources/$file"
  after=$(source "$root/scripts/setup.sh" && root=$scratch/sources && build_sources)
  [[ $after != "$before" ]] || fail "run.sh would not build again after a change to $file"
  before=$after
done
pass "run.sh builds again after a change to the art compiler, the SDK's version or the analysers' rules"
rm -rf "$scratch/sources"

shipped=$(cd "$(dirname "$game")" && find . -name '*.md' | paste -sd ' ')
[[ -z $shipped ]] || fail "the game ships the developers' notes $shipped"
pass 'the game ships none of the developers'"'"' notes'

openbox >/dev/null 2>&1 &
eventually wmctrl -m

refuses 'an unknown option' "$game" --fertiliser
refuses --terminal 'no display' env -u DISPLAY "$game" --data-dir "$scratch/unused"
refuses 'an unwritable data folder' "$game" --data-dir /dev/null/data
# A data folder that a start as the administrator left to that account is told in the player's language, if it says.
if [[ $(id -u) == 0 ]] && runuser -u nobody -- test -x "$game" 2>/dev/null; then
  chmod 755 "$scratch"
  mkdir "$scratch/theirs"
  printf '{"game_language":"French"}' >"$scratch/theirs/settings.json"
  refuses --terminal 'a data folder of another account' runuser -u nobody -- env -u DISPLAY "$game" --data-dir "$scratch/theirs"
  grep -q "Le jeu n'a pas le droit d'écrire dans son dossier $scratch/theirs" "$scratch/said" || fail 'a data folder of another account: not told in French'
fi
for library in libSDL3.so libSkiaSharp.so libHarfBuzzSharp.so; do
  without "$(dirname "$game")" "$library"
  # Without SDL there is nothing to show a box with.
  only=()
  [[ $library == libSDL3.so ]] && only=(--terminal)
  refuses "${only[@]}" "a game without $library" "$scratch/lacking/hayloft" --data-dir "$scratch/unused"
done
without "$(dirname "$game")" content/fonts/Comfortaa-Bold.ttf
printf '<?xml version="1.0"?>\n<fontconfig><cachedir>%s/fonts</cachedir></fontconfig>\n' "$scratch" >"$scratch/no-fonts.conf"
refuses 'a game without its font, on a system without fonts' \
  env FONTCONFIG_FILE="$scratch/no-fonts.conf" "$scratch/lacking/hayloft" --data-dir "$scratch/unused"
cut_short "$(dirname "$game")" content/fonts/Comfortaa-Bold.ttf 4096
refuses 'a game with a damaged font, on a system without fonts' \
  env FONTCONFIG_FILE="$scratch/no-fonts.conf" "$scratch/lacking/hayloft" --data-dir "$scratch/unused"
cut_short "$(dirname "$game")" content/fonts/Comfortaa-Bold.ttf $(($(stat -c %s "$(dirname "$game")/content/fonts/Comfortaa-Bold.ttf") / 2))
refuses 'a game with its font cut in half, on a system without fonts' \
  env FONTCONFIG_FILE="$scratch/no-fonts.conf" "$scratch/lacking/hayloft" --data-dir "$scratch/unused"
without "$(dirname "$game")" content
refuses 'a game without its content' "$scratch/lacking/hayloft" --data-dir "$scratch/unused"

"$workbench" save thriving "$data"
printf '{"game_language": "German"}\n' >"$data/settings.json"
cp "$data/data/profile.json" "$scratch/profile.json"
cut_short "$(dirname "$game")" content/text/German.json 3000
"$scratch/lacking/hayloft" --data-dir "$data" --size 720x1280 --software 2>"$scratch/errors" &
pid=$!
eventually logged 'LOADING FAILED!'
wmctrl -i -c "$(xdotool search --sync --onlyvisible --name '^Hayloft$')"
wait "$pid" && fail 'a game stopped by a damaged translation exited with 0'
cmp "$data/data/profile.json" "$scratch/profile.json" || fail 'a damaged translation cost the profile'
pass 'a damaged translation stops the boot, leaves the profile as it was, and exits with 1'

# Any file of the install, checked against the list that the build made, before a save or a setting is read.
rm -rf "$scratch/before" && cp -r "$data" "$scratch/before"
without "$(dirname "$game")" content/art/goods/pig.clips.json
"$scratch/lacking/hayloft" --data-dir "$data" --size 720x1280 --software 2>"$scratch/errors" &
pid=$!
eventually logged 'LOADING FAILED!'
sleep 1
[[ -z ${SCREENSHOT_FAILED-} ]] || import -window root "$SCREENSHOT_FAILED"
wmctrl -i -c "$(xdotool search --sync --onlyvisible --name '^Hayloft$')"
wait "$pid" && fail 'a game without a clips file exited with 0'
[[ $(grep -c 'pig.clips.json' "$scratch/errors") == 1 ]] || fail "the terminal did not name pig.clips.json once: $(cat "$scratch/errors")"
for file in "$scratch"/before/data/* "$scratch/before/settings.json"; do
  cmp "$file" "$data/${file#"$scratch/before/"}" || fail "a missing clips file changed ${file#"$scratch/before/"}"
done
pass 'a missing clips file stops the boot, names the file, leaves every save and the settings as they were, and exits with 1'

start --software
booted_to_the_farm
pass 'the window boots through its three stages into the farm'
refuses 'a second game' "$game" --data-dir "$data"

level_up_30_times
wmctrl -i -c "$window"
ends_well 'closing the window'
counted_30_levels
odd=$(grep -hE ': (True|False)$| 0\.0 MB' "$data"/ourLogs/* || true)
[[ -z $odd ]] || fail "the log reads oddly: $odd"
pass 'the log gives no bare truth and no size as nothing'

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
