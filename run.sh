#!/usr/bin/env bash
# Plays Hayloft, after installing and building whatever that takes. Try --help.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_packages "${game_packages[@]}"
build_game
exec "$game" "$@"
