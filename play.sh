#!/usr/bin/env bash
# Sets up what is missing, builds the game and opens it. See ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

install_packages "${GAME_PACKAGES[@]}"
build_ahead "$root/src/Tenon.Desktop" "$root/artifacts/play"
exec dotnet "$root/artifacts/play/Tenon.dll" "$@"
