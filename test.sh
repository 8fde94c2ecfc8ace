#!/usr/bin/env bash
# Runs every check: formatting, the tests, and the built game in a real window, played and killed.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

install_packages "${game_packages[@]}" xvfb xauth xdotool openbox wmctrl
build_game
dotnet build -c Release --disable-build-servers
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
tests/window.sh
artifacts/bin/Hayloft.Workbench/release/workbench kill --kills 5
