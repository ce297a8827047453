#!/usr/bin/env bash
# Proves the kill check on faults planted one at a time. Each patch beside this script is applied to its own clone of
# the last commit, in a scratch folder; the game is built there and killed until the check fails, which it must. The
# clone with no fault planted must pass. The runs go side by side, each on a display of its own. Needs Xvfb.
# Usage: prove.sh [--kills N] [--seed S] [--jobs J] [PATCH...]   (by default every patch here, 100 kills, seed 1, 4 jobs)
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)
root=$(git -C "$here" rev-parse --show-toplevel)
kills=100 seed=1 jobs=4 patches=()
while [ $# -gt 0 ]; do
  case $1 in
    --kills) kills=$2; shift 2 ;;
    --seed) seed=$2; shift 2 ;;
    --jobs) jobs=$2; shift 2 ;;
    *) patches+=("$(realpath "$1")"); shift ;;
  esac
done
[ ${#patches[@]} -gt 0 ] || patches=("$here"/*.patch)

# The clones go when it ends; what each run said stays in artifacts/faults.
scratch=$(mktemp -d -t tenon-faults-XXXXXX)
logs="$root/artifacts/faults/seed-$seed"
mkdir -p "$logs"
trap 'cp "$scratch"/*.log "$scratch"/*.build "$logs" 2>/dev/null; rm -rf "$scratch"' EXIT
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds one clone, with the patch planted if one is given, runs the check, and writes one line of the table.
prove() {
  local name=$1 patch=${2-} clone="$scratch/$1" began=$SECONDS status verdict
  {
    git clone --quiet --shared "$root" "$clone" &&
      { [ -z "$patch" ] || git -C "$clone" apply --3way "$patch"; } &&
      dotnet build "$clone/tools/Tenon.Tools" -c Release -v quiet >"$clone.build" 2>&1
  } || { echo "$name | not built: see below" >"$clone.line"; cat "$clone.build" 2>/dev/null | tail -20 >>"$clone.line"; return; }

  # A display of its own, whose number the server picks: runs that start together under xvfb-run -a can take the same
  # one, and lose it when the other run ends.
  Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp >"$clone.display" 2>/dev/null &
  local server=$!
  for _ in $(seq 100); do [ -s "$clone.display" ] && break; sleep 0.1; done
  (cd "$clone" && DISPLAY=":$(head -1 "$clone.display")" \
    dotnet tools/Tenon.Tools/bin/Release/net10.0/Tenon.Tools.dll kills --kills "$kills" --seed "$seed") >"$clone.log" 2>&1
  status=$?
  kill "$server"
  if [ -z "$patch" ]; then
    [ $status = 0 ] && verdict="passes, as it must" || verdict="FAILS: $(grep -m1 '^FAILED' "$clone.log" | cut -c1-300)"
  else
    # Only a loss counts: a game that broke down tells nothing of the check.
    verdict=$(grep -m1 -o -E '^FAILED after [0-9]+ kills: (Lost progress|A price without|Goods without|Kept without|A kill left)' "$clone.log" |
      grep -o -E 'after [0-9]+ kills' | sed 's/^/caught /') ||
      verdict=$(grep -q '^FAILED' "$clone.log" && echo "BROKE, not caught" || echo "MISSED in $kills kills")
  fi
  echo "$name | $verdict | $((SECONDS - began)) s" >"$clone.line"
  grep -m1 '^FAILED' "$clone.log" | cut -c1-400 | sed 's/^/    /' >>"$clone.line"
}

began=$SECONDS
prove "no fault" &
for patch in "${patches[@]}"; do
  while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n; done
  prove "$(basename "$patch" .patch)" "$patch" &
done
wait

echo "fault | verdict | time"
cp "$scratch"/*.log "$scratch"/*.build "$logs" 2>/dev/null
cat "$scratch"/*.line
echo "All in $((SECONDS - began)) s, $kills kills at most each, seed $seed. The runs' output is in $logs."
! grep -q -e 'MISSED' -e 'FAILS' -e 'BROKE' -e 'not built' "$scratch"/*.line
