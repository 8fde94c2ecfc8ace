#!/usr/bin/env bash
# Makes the builds for both kinds of Mac, which nothing here can start, and checks that each is a whole application
# bundle of its own, sealed by a signature that holds as a Mac checks it. Run by test.sh.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tests/checks.sh"

# The machine field of a Windows-style image, which code compiled ahead for a system marks with that system.
machine() {
  local header
  header=$(od -An -tu4 -j60 -N4 "$1" | tr -d ' ')
  od -An -tx2 -j$((header + 4)) -N2 "$1" | tr -d ' '
}

# The value of a key of the bundle's Info.plist, whose values are each on the line after their key.
plist() { grep -A1 "<key>$2</key>" "$1/Contents/Info.plist" | sed -n '2s/^\s*<[a-z]*>\(.*\)<\/[a-z]*>$/\1/p; 2s/^\s*<\(true\|false\) *\/>$/\1/p'; }

bundler=$root/artifacts/bin/Hayloft.MacBundle/release/Hayloft.MacBundle
sealed() { "$bundler" check "$1" 2>"$scratch/faults"; }

# The second build starts from nothing, as on a fresh clone, with npm's registry out of reach and its cache empty: the
# game's build asks no registry but the one its packages are restored from.
for system in 'osx-arm64 ec20 cffaedfe0c000001' 'osx-x64 c020 cffaedfe07000001 fresh'; do
  read -r rid compiled header fresh <<<"$system"
  build=$scratch/$rid
  app=$build/Hayloft.app
  artifacts=$root/artifacts made=''
  [[ -z $fresh ]] || artifacts=$scratch/artifacts made=", made from nothing with npm's registry out of reach,"
  npm_config_registry=http://127.0.0.1:9/ npm_config_cache=$scratch/npm dotnet publish "$root/src/Hayloft.Desktop" -c Release \
    -r "$rid" -o "$build" --artifacts-path "$artifacts" --disable-build-servers >"$scratch/build.log" 2>&1 ||
    { cat "$scratch/build.log"; fail "the $rid build failed"; }
  beside=$(ls "$build")
  [[ $beside == Hayloft.app ]] || fail "the $rid build is not Hayloft.app alone but: $beside"
  for file in MacOS/hayloft MacOS/hayloft.r2r.dll MacOS/libSkiaSharp.dylib MacOS/libHarfBuzzSharp.dylib MacOS/libSDL3.dylib MacOS/libSystem.Native.dylib \
    Resources/Hayloft.icns Resources/content/fonts/Comfortaa-Bold.ttf Resources/content/fonts/OFL.txt \
    Resources/content/config/GameConfig.json Info.plist _CodeSignature/CodeResources; do
    [[ -s $app/Contents/$file ]] || fail "the $rid bundle lacks Contents/$file"
  done
  [[ -x $app/Contents/MacOS/hayloft ]] || fail "the $rid bundle's program may not be started"
  # Every program and library, universal ones included, holds the code of this kind of Mac alone.
  while IFS= read -r -d '' file; do
    magic=$(od -An -tx1 -N8 "$file" | tr -d ' ')
    [[ $magic != cafebabe* ]] || fail "${file#"$app"/} in the $rid bundle is universal"
    [[ $magic != cffaedfe* || $magic == "$header" ]] || fail "${file#"$app"/} in the $rid bundle is made for another processor"
  done < <(find "$app/Contents/MacOS" -type f -print0)
  for assembly in hayloft.r2r.dll hayloft.dll Hayloft.Engine.dll Hayloft.Game.dll Hayloft.Sandbox.dll; do
    [[ $(machine "$app/Contents/MacOS/$assembly") == "$compiled" ]] || fail "$assembly in the $rid build was compiled for another system"
  done
  others=$(cd "$app" && find . -name '*.so' -o -name '*.exe' -o -name 'libSkiaSharp.dll' -o -name '*.md' | paste -sd ' ')
  [[ -z $others ]] || fail "the $rid build holds another system's files or the developers' notes: $others"
  pass "the $rid bundle$made holds its own libraries, compiled code and font"

  for key in 'CFBundleIdentifier com.example.hayloft' 'CFBundleName Hayloft' 'CFBundleExecutable hayloft' \
    'CFBundlePackageType APPL' 'CFBundleIconFile Hayloft.icns' 'CFBundleShortVersionString 1.0.0' \
    'LSMinimumSystemVersion 12.0' 'NSHighResolutionCapable true'; do
    read -r name value <<<"$key"
    [[ $(plist "$app" "$name") == "$value" ]] || fail "the $rid bundle's $name is '$(plist "$app" "$name")', not $value"
  done
  icns2png -l "$app/Contents/Resources/Hayloft.icns" 2>/dev/null | grep -q "'ic10' 1024x1024 32-bit" ||
    fail "the $rid bundle's icon has no image for the largest screens"
  pass "the $rid bundle's Info.plist names it, its version, icon and lowest system, and the icon is drawn up to 1024 pixels"

  sealed "$app" || { cat "$scratch/faults"; fail "the $rid bundle's signature does not hold"; }
  pass "the $rid bundle's signature holds: every page of every program and library, and the seal over every other file"
done

# Each change to a signed bundle breaks its signature, and the check says where.
app=$scratch/osx-arm64/Hayloft.app
for change in 'a byte of a library|Contents/MacOS/libSkiaSharp.dylib|MacOS/libSkiaSharp.dylib: the hash of its page 1 differs' \
  'a byte of the program|Contents/MacOS/hayloft|MacOS/hayloft: the hash of its page 1 differs' \
  "a byte of the game's content|Contents/Resources/content/config/GameConfig.json|Resources/content/config/GameConfig.json is not as it was sealed" \
  'a byte of the Info.plist|Contents/Info.plist|the hash of its Info.plist differs' \
  'a byte of the seal|Contents/_CodeSignature/CodeResources|the hash of its sealed resources differs' \
  'a file added|Contents/Resources/content/extra.txt|Resources/content/extra.txt is not sealed'; do
  IFS='|' read -r what file fault <<<"$change"
  rm -rf "$scratch/changed" && cp -a "$app" "$scratch/changed"
  if [[ -e $scratch/changed/$file ]]; then
    # A byte of the second page, past the headers; in the plists, a letter of a value.
    offset=$((4096 + 100))
    [[ $file != *plist && $file != *CodeResources ]] || offset=$(grep -bo '<string>' "$scratch/changed/$file" | head -n 1 | cut -d: -f1)
    printf 'Z' | dd of="$scratch/changed/$file" bs=1 seek=$((offset + 8)) conv=notrunc status=none
  else
    echo extra >"$scratch/changed/$file"
  fi
  sealed "$scratch/changed" && fail "the signature holds after $what"
  grep -qF "$fault" "$scratch/faults" || fail "after $what, the check says: $(cat "$scratch/faults")"
done
pass 'a changed byte of a library, the program, the content, the Info.plist or the seal, or an added file, breaks the signature'

# The check passes the signatures that the libraries came with, made by the Mac's own tools, and finds a changed byte in them.
packages=$(dotnet nuget locals global-packages -l | sed 's/^global-packages: //')
made_elsewhere=$(find "$packages"/microsoft.netcore.app.runtime.osx-arm64 "$packages"/ppy.sdl3-cs/*/runtimes/osx-arm64 \
  "$packages"/skiasharp.nativeassets.macos -name '*.dylib' | sort)
[[ -n $made_elsewhere ]] || fail 'the libraries for the Mac are not among the packages'
# shellcheck disable=SC2086
"$bundler" check-code $made_elsewhere 2>"$scratch/faults" || { cat "$scratch/faults"; fail "the libraries' own signatures do not pass the check"; }
changed=$scratch/libSkiaSharp.dylib
cp "$packages"/skiasharp.nativeassets.macos/*/runtimes/osx/native/libSkiaSharp.dylib "$changed"
printf 'Z' | dd of="$changed" bs=1 seek=100000 conv=notrunc status=none
"$bundler" check-code "$changed" 2>/dev/null && fail 'the check passes a library of the Mac with a changed byte'
pass "the check passes the $(wc -w <<<"$made_elsewhere") libraries signed by the Mac's own tools, and not one with a changed byte"

echo "macos: $passed passed, 0 failed"
