#!/usr/bin/env bash
# Builds the game for Windows and plays it under Wine in a real window, with none of this machine's fonts. Run by test.sh.
set -euo pipefail
[[ ${1-} == --on-display ]] || exec xvfb-run -a -s '-screen 0 1400x1400x24' bash "$0" --on-display

root=$(cd "$(dirname "$0")/.." && pwd)
build=$root/artifacts/windows
game=$build/hayloft.exe
workbench=$root/artifacts/bin/Hayloft.Workbench/release/workbench
scratch=$(mktemp -d)

# A prefix of its own is a new Windows user. Without Mono and Gecko, Wine asks for neither; .NET needs its pages
# writable and executable at once.
export WINEPREFIX=$scratch/prefix WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml=;winedbg.exe=d'
export DOTNET_EnableWriteXorExecute=0 SDL_AUDIO_DRIVER=dummy
# Fontconfig shows Wine no font of this machine's; Wine still has its own, as Windows does.
export FONTCONFIG_FILE=$scratch/fonts.conf
printf '<?xml version="1.0"?>\n<fontconfig><cachedir>%s/fonts</cachedir></fontconfig>\n' "$scratch" >"$FONTCONFIG_FILE"
unset WAYLAND_DISPLAY

trap 'kill $(jobs -p) 2>/dev/null || true; wineserver -k 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

source "$root/tests/play.sh"

rm -rf "$build"
dotnet publish "$root/src/Hayloft.Desktop" -c Release -r win-x64 -o "$build" --disable-build-servers >"$scratch/build.log" 2>&1 ||
  { cat "$scratch/build.log"; fail 'the Windows build failed'; }
pass 'the Windows build is made here'

# A program of the console's kind gets a console window of its own when it is started from Explorer.
header=$(od -An -tu4 -j60 -N4 "$game" | tr -d ' ')
subsystem=$(od -An -tu2 -j$((header + 92)) -N2 "$game" | tr -d ' ')
((subsystem == 2)) || fail "hayloft.exe is not a windowed program but of the subsystem $subsystem"
"$root/artifacts/bin/Hayloft.ArtCompiler/release/Hayloft.ArtCompiler" --icon "$root/content/art/ui/app-icon.svg" "$scratch/icon.ico"
wrestool -x -t 14 "$game" >"$scratch/shown.ico" 2>/dev/null || true
cmp -s -n "$(stat -c %s "$scratch/icon.ico")" "$scratch/icon.ico" "$scratch/shown.ico" || fail 'hayloft.exe does not carry the game'"'"'s icon'
pass 'hayloft.exe is a windowed program with the game'"'"'s icon'
details=$(wrestool -x --raw -t 16 "$game" | strings -el | paste -sd '|')
for detail in 'ProductName|Hayloft' 'FileDescription|Hayloft, an idle farming game' 'CompanyName|Hayloft' 'FileVersion|1.0.0.0'; do
  [[ "|$details|" == *"|$detail|"* ]] || fail "hayloft.exe's details lack $detail: $details"
done
manifest=$(wrestool -x --raw -t 24 "$game")
for declared in 'name="Hayloft"' 'version="1.0.0.0"' '{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}' PerMonitorV2; do
  [[ $manifest == *"$declared"* ]] || fail "hayloft.exe's manifest does not declare $declared: $manifest"
done
pass "hayloft.exe's details name the game, its maker, version and kind, and its manifest the game, its systems and its sharpness at any scale"

openbox >/dev/null 2>&1 &
eventually wmctrl -m
wineboot --init >/dev/null 2>&1
# Mono is left out only while the prefix is made: Wine loads the runtime's own assemblies through it.
export WINEDLLOVERRIDES='mshtml=;winedbg.exe=d'
data=$(winepath -u "$(wine cmd /c 'echo %LOCALAPPDATA%' | tr -d '\r')")/Hayloft
[[ $data == "$WINEPREFIX"/* ]] || fail "the user's data folder is $data"

without "$build" SDL3.dll
refuses --terminal 'a game without SDL3.dll' wine "$scratch/lacking/hayloft.exe"
without "$build" content/fonts/Comfortaa-Bold.ttf
refuses --terminal 'a game without its font' wine "$scratch/lacking/hayloft.exe"
# Started from Explorer, the game has no terminal to say why it cannot start.
wine start /unix "$scratch/lacking/hayloft.exe" </dev/null >/dev/null 2>&1
eventually xdotool search --onlyvisible --name '^Hayloft$'
wmctrl -c Hayloft
eventually bash -c '! wmctrl -l | grep -q .'
pass 'a game without its font, started as from Explorer, says why in a message box'

"$workbench" save thriving "$data"
wine "$game" --size 720x1280 2>"$scratch/errors" &
pid=$!
eventually logged 'slot controller 8 inited'
booted_to_the_farm
pass 'the game boots through its three stages into the farm, with its saves in %LOCALAPPDATA%\Hayloft'
# The log is JSON, and doubles the backslash in the path.
eventually logged 'in Comfortaa from fonts\\Comfortaa-Bold.ttf'
pass 'the labels are in the font that came with the game'

window=$(xdotool search --sync --onlyvisible --name '^Hayloft$' | head -n 1)
xdotool windowactivate --sync "$window"
sleep 2
level_up_30_times
sleep 1
# To set beside a picture of the Linux window.
[[ -z ${SCREENSHOT-} ]] || import -window root "$SCREENSHOT"
touch "$scratch/before-closing"
wmctrl -i -c "$window"
wait "$pid" || fail "closing the window: exit code $?"
logged 'Application paused to quit' || fail 'closing the window: the game was not paused'
[[ $data/data/profile.json -nt $scratch/before-closing ]] || fail 'closing the window: the profile was not saved'
[[ ! -s $scratch/errors ]] || fail 'the game reported errors'
pass 'closing the window saves the profile and exits with 0'
counted_30_levels
peak=$(grep -rhoE 'Memory at its peak of [0-9.]+ MB' "$data/ourLogs" | grep -oE '[0-9.]+')
[[ -n $peak && $peak != 0.0 ]] || fail "the peak of memory was logged as ${peak:-nothing}"
pass "the peak of memory is measured: $peak MB"

# As a double-click starts it, with no terminal: a program of the console's kind would be given a console window. Wine's
# console has no font of its own, so from here on Wine sees this machine's, from a server started afresh.
rm -rf "$data/ourLogs"
wineserver -w
env -u FONTCONFIG_FILE wine start /unix "$game" --size 720x1280 </dev/null >/dev/null 2>&1
looks_since_the_farm=0
for _ in {1..400}; do
  wmctrl -l | sed -E 's/^(\S+\s+){3}//' >>"$scratch/windows"
  if logged 'slot controller 8 inited'; then
    ((++looks_since_the_farm < 20)) || break
  fi
  sleep 0.15
done
logged 'slot controller 8 inited' || fail 'started as from Explorer, the game did not reach the farm'
others=$(sort -u "$scratch/windows" | grep -vx Hayloft | paste -sd '|' || true)
[[ -z $others && $(wmctrl -l | wc -l) == 1 ]] || fail "started as from Explorer, the game shows the windows: $others"
wmctrl -c Hayloft
eventually logged 'Application paused to quit'
eventually bash -c '! wmctrl -l | grep -q .'
pass 'started as from Explorer, the game opens its window alone, and closes with it'

# A damaged install started the same way shows the failure screen, and does not hang or touch a save.
rm -rf "$scratch/before" "$data/ourLogs" && cp -r "$data/data" "$scratch/before"
without "$build" content/art/goods/pig.clips.json
env -u FONTCONFIG_FILE wine start /unix "$scratch/lacking/hayloft.exe" --size 720x1280 </dev/null >/dev/null 2>&1
eventually logged 'LOADING FAILED!'
sleep 1
[[ -z ${SCREENSHOT_FAILED-} ]] || import -window root "$SCREENSHOT_FAILED"
wmctrl -c Hayloft
eventually bash -c '! wmctrl -l | grep -q .'
diff -r "$scratch/before" "$data/data" >/dev/null || fail 'a missing clips file changed the saves'
pass 'a damaged install started as from Explorer shows the failure screen, closes, and leaves the saves as they were'

echo "wine: $passed passed, 0 failed"
