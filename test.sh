#!/usr/bin/env bash
# Runs every check: formatting, the tests, the built game in a real window, played and killed, and the builds for
# Windows, played under Wine, and for macOS.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

install_packages "${game_packages[@]}" xvfb xauth xdotool openbox wmctrl wine wine64 icoutils icnsutils
build_game
dotnet build -c Release --disable-build-servers
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
tests/restore.sh
tests/rebuild.sh
tests/window.sh
tests/wine.sh
tests/macos.sh
artifacts/bin/Hayloft.Workbench/release/workbench kill --kills 5
