#!/usr/bin/env bash
# Sets up what is missing, checks the formatting and runs every test, those of the real window included.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
source scripts/setup.sh

passed=0
failed=0

# Counts a whole command as one test.
check() {
  local name=$1
  shift
  echo "== $name"
  if "$@"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $name"
    return 1
  fi
}

run_tests() {
  local results=artifacts/tests status=0 counters good=0 total=0
  echo "== tests"
  rm -rf "$results"
  dotnet test Tenon.slnx -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=results.trx' || status=$?
  if counters=$(grep -o '<Counters [^>]*>' "$results/results.trx"); then
    [[ $counters =~ \ passed=\"([0-9]+)\" ]] && good=${BASH_REMATCH[1]}
    [[ $counters =~ \ total=\"([0-9]+)\" ]] && total=${BASH_REMATCH[1]}
  fi
  passed=$((passed + good))
  failed=$((failed + total - good))

  # A run that crashed or found nothing has no failed test to show for it.
  if ((total == good && (status != 0 || total == 0))); then
    failed=$((failed + 1))
  fi
}

install_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
if check build build Tenon.slnx; then
  check formatting dotnet format whitespace Tenon.slnx --no-restore --verify-no-changes
  check content dotnet tools/Tenon.Tools/bin/Release/net10.0/Tenon.Tools.dll content check
  check "level rules" dotnet tools/Tenon.Tools/bin/Release/net10.0/Tenon.Tools.dll levels check
  check "every level is won" dotnet tools/Tenon.Tools/bin/Release/net10.0/Tenon.Tools.dll levels play --until-won --csv artifacts/levels.csv
  run_tests
fi

echo "$passed passed, $failed failed"
((failed == 0))
