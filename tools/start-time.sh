#!/usr/bin/env bash
# Times the game in its real window from the moment it is started to its first picture after the loading screen,
# which is the menu's, cold and warm, and prints every run and the median of each.
#     tools/start-time.sh [ROUNDS [PROGRAM.dll...]]     3 rounds of this tree's build by default
# Cold: the build is done, and the cache folder (XDG_CACHE_HOME) is empty, so that the bodies are sculpted anew and
# the graphics driver compiles the shaders anew. Warm: the same, but with the cache folder that the cold run before it
# filled. Each run has a fresh save folder, and the
# build is never timed. Each round times every program cold and then warm, so that a busy machine slows all alike.
# Needs a display: DISPLAY, such as that of an Xvfb at 1280x720.
set -eo pipefail
cd "$(dirname "$(realpath "$0")")/.."
rounds=${1:-3}
shift || true
programs=("$@")
[ -n "$DISPLAY" ] || { echo "Set DISPLAY to the display to time the game on." >&2; exit 1; }
if [ ${#programs[@]} -eq 0 ]; then
    source tools/prepare.sh
    need_packages "${text_packages[@]}" "${window_packages[@]}"
    build src/desktop/Farwild.csproj
    programs=("$PWD/artifacts/bin/Farwild/release/Farwild.dll")
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
longest=60

# Prints the seconds from the start of a program to its first picture after loading, or "none".
time_start() {
    local program=$1 cache=$2 save line pid started
    save=$(mktemp -d "$scratch/save.XXXX")
    started=$(date +%s%N)
    coproc game {
        XDG_CACHE_HOME=$cache FARWILD_SAY_STARTED=1 exec dotnet "$program" --save-dir "$save" --seed 7 2>/dev/null
    }
    pid=$game_PID
    line=none
    while IFS= read -r -t "$longest" said <&"${game[0]}"; do
        if [[ $said == "First picture after loading"* ]]; then
            line=$(( ($(date +%s%N) - started) / 1000000 ))
            break
        fi
    done
    kill "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    [ "$line" = none ] && echo none || printf '%d.%03d\n' $((line / 1000)) $((line % 1000))
}

runs=()
for round in $(seq "$rounds"); do
    for number in "${!programs[@]}"; do
        cache="$scratch/cache-$round-$number"
        mkdir -p "$cache"
        cold=$(time_start "${programs[$number]}" "$cache")
        warm=$(time_start "${programs[$number]}" "$cache")
        echo "round $round, ${programs[$number]}: cold $cold s, warm $warm s"
        runs+=("$number cold $cold" "$number warm $warm")
    done
done

for number in "${!programs[@]}"; do
    for kind in cold warm; do
        printf '%s\n' "${runs[@]}" | awk -v number="$number" -v kind="$kind" '$1 == number && $2 == kind { print $3 }' |
            sort -n | awk -v name="${programs[$number]}" -v kind="$kind" '{ time[NR] = $1 }
                END { median = NR % 2 ? time[(NR + 1) / 2] : (time[NR / 2] + time[NR / 2 + 1]) / 2
                      printf "%s %s: median %s s of %d\n", name, kind, median, NR }'
    done
done
