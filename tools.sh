#!/usr/bin/env bash
# Runs a developer tool. See ./tools.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

install_packages "${GAME_PACKAGES[@]}"

# The benchmark measures the game as play.sh builds it, and under the game's own runtime settings.
if [ "${1-}" = bench ]; then
  install_packages "${TEST_PACKAGES[@]}"
  build_ahead "$root/tools/Tenon.Tools" "$root/artifacts/bench"
  exec dotnet exec --runtimeconfig "$root/artifacts/bench/Tenon.runtimeconfig.json" "$root/artifacts/bench/Tenon.Tools.dll" "$@"
fi

build "$root/tools/Tenon.Tools"
exec dotnet "$root/tools/Tenon.Tools/bin/Release/net10.0/Tenon.Tools.dll" "$@"
