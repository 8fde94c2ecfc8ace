#!/usr/bin/env bash
# Restores the game for each system from nothing, and checks that each takes the drawing and shaping libraries of its
# own system and of no other. Run by test.sh.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tests/checks.sh"

for system in 'linux-x64 Linux' 'win-x64 Win32' 'osx-arm64 macOS'; do
  read -r rid own <<<"$system"
  # As "dotnet publish -r" restores: "dotnet restore -r" would add the system to the one it builds on.
  dotnet restore "$root/src/Hayloft.Desktop" -p:RuntimeIdentifier="$rid" --artifacts-path "$scratch/$rid" >"$scratch/restore.log" 2>&1 ||
    { cat "$scratch/restore.log"; fail "the $rid restore failed"; }
  # A package that the restore took is named with its version; the ones it left out are named without.
  natives=$(grep -ho '"[A-Za-z]*\.NativeAssets\.[A-Za-z0-9]*/' "$scratch/$rid"/obj/*/project.assets.json | tr -d '"/' | sort -u | paste -sd ' ')
  [[ $natives == "HarfBuzzSharp.NativeAssets.$own SkiaSharp.NativeAssets.$own" ]] || fail "the $rid restore takes: $natives"
  frameworks=$(grep -ho '"Microsoft\.[A-Za-z]*\.App\.Runtime\.[a-z0-9-]*"' "$scratch/$rid"/obj/*/project.assets.json | sort -u | paste -sd ' ')
  [[ $frameworks != *AspNetCore* ]] || fail "the $rid restore takes the runtime of ASP.NET Core"
  echo "ok: the $rid restore takes the libraries of $own alone"
  passed=$((passed + 1))
done

echo "restore: $passed passed, 0 failed"
