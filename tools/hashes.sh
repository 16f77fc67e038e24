#!/usr/bin/env bash
# Plays the benchmark in each of the twelve editions, side by side, and compares the state hashes of its three
# measures with those kept in tools/benchmark.hashes: a change that means to leave the game as it was keeps them all.
#     tools/hashes.sh            prints each edition's hashes and any that differ; fails if one does
#     tools/hashes.sh --save     keeps this run's hashes as the ones to compare with
set -o pipefail
cd "$(dirname "$(realpath "$0")")/.."
kept=tools/benchmark.hashes
editions=(veldtrek tharn rimefall plaudex stilettan thundrak trailrig palisaro
    rotwalker-tharn rotwalker-rimefall rotwalker-veldtrek rotwalker-plaudex)
./playtest - </dev/null || exit 1

hashes() {
    local states
    states=$(./playtest --edition "$1" tools/benchmark.play 2>&1 | sed -nE 's/.*"state":"([0-9a-f]+)".*/\1/p')
    echo "$1" $states
}
export -f hashes

runs=$(printf '%s\n' "${editions[@]}" | xargs -P 6 -I {} bash -c 'hashes {}' | sort)
echo "$runs"
if [ "$1" = --save ]; then
    echo "$runs" >"$kept"
    exit 0
fi
if ! differ=$(diff <(sort "$kept") <(echo "$runs")); then
    echo "The state hashes differ from those kept:" >&2
    echo "$differ" >&2
    exit 1
fi
echo "All twelve editions end in the hashes kept."
