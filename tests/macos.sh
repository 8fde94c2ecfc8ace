#!/usr/bin/env bash
# Makes the builds for both kinds of Mac, which nothing here can start, and checks that each is whole and its own.
# Run by test.sh.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
scratch=$(mktemp -d)
passed=0
trap 'rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*"
  exit 1
}

# The machine field of a Windows-style image, which code compiled ahead for a system marks with that system.
machine() {
  local header
  header=$(od -An -tu4 -j60 -N4 "$1" | tr -d ' ')
  od -An -tx2 -j$((header + 4)) -N2 "$1" | tr -d ' '
}

# The second build starts from nothing, as on a fresh clone, with npm's registry out of reach and its cache empty: the
# game's build asks no registry but the one its packages are restored from.
for system in 'osx-arm64 ec20' 'osx-x64 c020 fresh'; do
  read -r rid compiled fresh <<<"$system"
  build=$scratch/$rid
  artifacts=$root/artifacts made=''
  [[ -z $fresh ]] || artifacts=$scratch/artifacts made=", made from nothing with npm's registry out of reach,"
  npm_config_registry=http://127.0.0.1:9/ npm_config_cache=$scratch/npm dotnet publish "$root/src/Hayloft.Desktop" -c Release \
    -r "$rid" -o "$build" --artifacts-path "$artifacts" --disable-build-servers >"$scratch/build.log" 2>&1 ||
    { cat "$scratch/build.log"; fail "the $rid build failed"; }
  for file in hayloft libSkiaSharp.dylib libHarfBuzzSharp.dylib libSDL3.dylib libSystem.Native.dylib \
    content/fonts/Comfortaa-Bold.ttf content/fonts/OFL.txt content/config/GameConfig.json; do
    [[ -s $build/$file ]] || fail "the $rid build lacks $file"
  done
  [[ $(od -An -tx1 -N4 "$build/hayloft" | tr -d ' ') == cffaedfe ]] || fail "the $rid build's hayloft is no Mac program"
  for assembly in hayloft.dll Hayloft.Engine.dll Hayloft.Game.dll Hayloft.Sandbox.dll; do
    [[ $(machine "$build/$assembly") == "$compiled" ]] || fail "$assembly in the $rid build was compiled for another system"
  done
  others=$(cd "$build" && find . -name '*.so' -o -name '*.exe' -o -name 'libSkiaSharp.dll' | paste -sd ' ')
  [[ -z $others ]] || fail "the $rid build holds another system's files: $others"
  echo "ok: the $rid build$made holds its own libraries, compiled code and font"
  passed=$((passed + 1))
done

echo "macos: $passed passed, 0 failed"
