#!/usr/bin/env bash
# Sets up what is missing, builds the game and opens it. See ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

install_packages "${GAME_PACKAGES[@]}"
build "$root/src/Tenon.Desktop"
exec dotnet "$root/src/Tenon.Desktop/bin/Release/net10.0/Tenon.dll" "$@"
