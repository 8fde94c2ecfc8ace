#!/usr/bin/env bash
# Builds a copy of the game with run.sh: first with no network and no packages, then for real; then changes a file of
# it and dates it back, as a copy that keeps the times leaves it, and checks that run.sh builds the change. Run by
# test.sh.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tests/checks.sh"
copy=$scratch/hayloft

# The words as the built game holds them, in the assembly's own encoding.
holds() { strings -el "$copy/artifacts/game/Hayloft.Game.dll" | grep -F "$1" >/dev/null; }

mkdir "$copy"
(cd "$root" && cp -r run.sh scripts src content tools Directory.*.props global.json .editorconfig "$copy")

if unshare -rn true 2>/dev/null; then
  started=$SECONDS
  said=$(unshare -rn env NUGET_PACKAGES="$scratch/packages" NUGET_HTTP_CACHE_PATH="$scratch/downloads" "$copy/run.sh" --version 2>&1) &&
    fail 'the copy built with no network and no packages'
  took=$((SECONDS - started))
  said=${said#Building Hayloft...$'\n'}
  [[ $said == hayloft:*'cannot be reached'* && $said != *$'\n'* ]] || fail "with no network, the build says: $said"
  # Some 12 s on a quiet machine; NuGet's own six tries took 46 s. The bound leaves room for a busy machine.
  ((took <= 30)) || fail "with no network, the build took $took s to fail"
  echo "ok: with no network and no packages, the build fails in $took s and says: $said"
  passed=$((passed + 1))
else
  echo 'skipped: the build with no network, which takes a namespace of its own that this system does not give'
fi
"$copy/run.sh" --version || fail "the copy does not build"
holds 'LOADING FAILED!' || fail 'the built game lacks its words'

texts=$copy/src/Hayloft.Game/Core/Boot/FailureTexts.cs
sed -i 's/LOADING FAILED!/LOADING STOPPED!/' "$texts"
touch -d 2020-01-01 "$texts"
"$copy/run.sh" --version >/dev/null 2>&1 || fail 'the changed copy does not build'
holds 'LOADING STOPPED!' || fail 'run.sh kept the game built before a change to a file dated before that build'
echo 'ok: run.sh builds a change to a file dated before the last build'
echo "rebuild: $((passed + 1)) passed, 0 failed"
