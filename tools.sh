#!/usr/bin/env bash
# Runs a developer tool. See ./tools.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

install_packages "${GAME_PACKAGES[@]}"
build "$root/tools/Tenon.Tools"
exec dotnet "$root/tools/Tenon.Tools/bin/Release/net10.0/Tenon.Tools.dll" "$@"
