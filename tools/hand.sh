#!/usr/bin/env bash
# Times a mouse hand's kills: each weapon hunts from the start of its own game, once for every seed from 1 to SEEDS,
# side by side. Prints every run and then, for each weapon, its kills and its median time to a kill.
#     tools/hand.sh [SEEDS [WEAPON...]]        10 seeds and all three weapons by default
set -o pipefail
cd "$(dirname "$(realpath "$0")")/.."
seeds=${1:-10}
shift
weapons=("$@")
[ $# -gt 0 ] || weapons=(pistol bow crossbow)
./playtest - </dev/null || exit 1

hunt() {
    local said
    said=$({ grep -v '^hunt' tools/hand.play; echo "hunt by hand $1"; } | ./playtest --seed "$2" - 2>&1)
    echo "$1 seed $2: $(tail -n 1 <<<"$said")"
}
export -f hunt

runs=$(for weapon in "${weapons[@]}"; do seq -f "$weapon %g" "$seeds"; done |
    xargs -P "$(nproc)" -L 1 bash -c 'hunt "$@"' _ | sort -k1,1 -k3,3n)
echo "$runs"
for weapon in "${weapons[@]}"; do
    grep "^$weapon " <<<"$runs" | sed -nE 's/.* in ([0-9.]+) s .*/\1/p' | sort -n |
        awk -v weapon="$weapon" -v games="$seeds" '{ time[NR] = $1 }
            END { median = NR == 0 ? "none" : NR % 2 ? time[(NR + 1) / 2] : (time[NR / 2] + time[NR / 2 + 1]) / 2
                  printf "%s: %d kills in %d games, median %s s to a kill\n", weapon, NR, games, median }'
done
