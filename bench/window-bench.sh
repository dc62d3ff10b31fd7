#!/usr/bin/env bash
# window-bench.sh [--frames N] [--repeat R] [--no-build] [--msaa 0|4] [REPO...]: the built game in a virtual X screen
# (1280x720, whatever GL Xvfb gives: llvmpipe here), on game0 with traffic 3 in the cab view, in the moving view
# (--scenery-preview), in the menu, and from the menu into game0. For each run it prints the median and p99 frame
# time, the CPU time per frame (process CPU time over the steady frames, which a busy machine moves much less than
# wall time), the bytes allocated per frame, the managed heap and the peak RSS; the menu -> game0 run prints the
# time from the process's start to the first menu frame, from the first menu frame to the first game0 frame, and the
# longest frame on the way (the loading screen's, the build's and game0's first).
# Each REPO (default: this one) is a checkout with a Release build; several are run turn about, for side-by-side
# figures. Not part of CI. Needs xvfb-run and GNU time.
set -euo pipefail

frames=900
repeat=1
build=1
extra=()
repos=()
while (($#)); do
    case "$1" in
        --frames) frames=$2; shift 2 ;;
        --repeat) repeat=$2; shift 2 ;;
        --no-build) build=0; shift ;;
        --msaa) extra+=(--msaa "$2"); shift 2 ;;
        -h|--help) sed -n '2,9p' "$0"; exit 0 ;;
        *) repos+=("$(cd "$1" && pwd)"); shift ;;
    esac
done
((${#repos[@]})) || repos=("$(cd "$(dirname "$0")/.." && pwd)")

if ((build)); then
    for repo in "${repos[@]}"; do
        dotnet build -c Release "$repo/src/Desktop" -v q -nologo >/dev/null
    done
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# run LABEL REPO ARGS...: one run of the game; prints the figures of its frame-times summary.
run() {
    local label=$1 repo=$2; shift 2
    local bin="$repo/src/Desktop/bin/Release/net10.0"
    local data; data=$(mktemp -d -p "$work")
    xvfb-run -a -s "-screen 0 1280x720x24" /usr/bin/time -f "peak-rss-kib %M" -o "$data/time.txt" \
        "$bin/Headway" "$@" --frame-times --data-dir "$data" >"$data/out.txt" 2>&1 || true
    local summary; summary=$(grep -a "frame times over" "$data/out.txt" | tail -n1 || true)
    if [ -z "$summary" ]; then
        printf '%-8s %-28s no summary (see below)\n' "$label" "$(basename "$repo")"
        tail -n 5 "$data/out.txt"
        return
    fi

    local rss; rss=$(awk '/peak-rss-kib/ {printf "%.0f", $2 / 1024}' "$data/time.txt")
    field() { sed -nE "s|.*$1.*|\\1|p" <<<"$summary"; }
    if [ "$label" = open ]; then
        local menu game longest
        menu=$(field 'scene menu first shown at ([0-9]+) ms')
        game=$(field 'scene game0 first shown at ([0-9]+) ms')
        longest=$(grep -oE 'scene (loadingAsset|game0) first shown at [0-9]+ ms \(longest frame before [0-9]+' <<<"$summary" |
            awk '{print $NF}' | sort -n | tail -n1)
        printf '%-8s %-28s start -> menu %5s ms   menu -> game0 %5s ms   longest frame on the way %4s ms   peak RSS %4s MiB\n' \
            "$label" "$(basename "$repo")" "${menu:-?}" "$((${game:-0} - ${menu:-0}))" "${longest:-?}" "$rss"
        return
    fi

    printf '%-8s %-28s median %6s ms  p99 %6s ms  CPU %7s ms/frame  alloc %7s B/frame  heap %5s MiB  peak RSS %4s MiB\n' \
        "$label" "$(basename "$repo")" \
        "$(field 'median ([0-9.]+) ms')" "$(field 'p99 ([0-9.]+) ms')" "$(field 'CPU ([0-9.]+) ms/frame')" \
        "$(field 'allocated ([0-9]+) B/frame')" "$(field 'managed heap ([0-9.]+) MiB')" "$rss"
}

for ((r = 1; r <= repeat; r++)); do
    for repo in "${repos[@]}"; do
        run cab "$repo" --line game0 --traffic 3 --frames "$frames" "${extra[@]}"
    done
    for repo in "${repos[@]}"; do
        run moving "$repo" --scenery-preview "$repo/src/Desktop/bin/Release/net10.0/content/Lines/game0.zip" --frames "$frames" "${extra[@]}"
    done
    for repo in "${repos[@]}"; do
        run menu "$repo" --frames "$frames" "${extra[@]}"
    done
    for repo in "${repos[@]}"; do
        run open "$repo" --open-line game0 --frames 400 "${extra[@]}"
    done
done
