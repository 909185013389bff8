#!/usr/bin/env bash
# Takes the benchmark race's picture at three window sizes, and compares two such sets pixel by pixel, so a change
# to the drawing can show that it kept the picture.
#   bench/compare-pictures.sh take DIR      the built Release game's last --bench frame at 360x640, 540x960 and
#                                           1080x1920 (seed 1, the same race frame each time) into DIR
#   bench/compare-pictures.sh diff A B      for each picture, the share of pixels that differ by more than FUZZ
#                                           (default 8 % of the colour range) between A and B, and a difference
#                                           picture beside B's (NAME-diff.png); exits 1 when one is over LIMIT %
#                                           (default 0.5)
# GAME=path/to/BrainBridge.Desktop.dll takes the pictures with another build; FRAMES sets the race frame (240).
# Needs ImageMagick's compare and, without a display, xvfb-run.
set -euo pipefail
cd "$(dirname "$0")/.."
sizes=(360x640 540x960 1080x1920)
case "${1:-}" in
  take)
    out=${2:?a folder for the pictures}
    mkdir -p "$out"
    game=${GAME:-src/BrainBridge.Desktop/bin/Release/net10.0/BrainBridge.Desktop.dll}
    if [ -z "${GAME:-}" ]; then dotnet build -c Release src/BrainBridge.Desktop >/dev/null; fi
    display=()
    if [ -z "${DISPLAY:-}" ]; then display=(xvfb-run -a -s "-screen 0 1600x2100x24"); fi
    data=$(mktemp -d)
    trap 'rm -rf "$data"' EXIT
    for size in "${sizes[@]}"; do
      rm -rf "${data:?}"/*
      "${display[@]}" dotnet "$game" --data-dir "$data" --bench "${FRAMES:-240}" --bench-size "$size" \
        --screenshot "$out/race-$size.png" >"$data/output.txt" 2>&1 ||
        { echo "The game could not take the $size picture:" >&2; tail -3 "$data/output.txt" >&2; exit 1; }
      echo "$out/race-$size.png"
    done
    ;;
  diff)
    a=${2:?the first folder}
    b=${3:?the second folder}
    fuzz=${FUZZ:-8}
    limit=${LIMIT:-0.5}
    over=0
    for size in "${sizes[@]}"; do
      name=race-$size
      # compare prints the count of differing pixels on stderr and exits 1 when there are any.
      count=$(compare -metric AE -fuzz "$fuzz%" "$a/$name.png" "$b/$name.png" "$b/$name-diff.png" 2>&1 || true)
      read -r width height < <(identify -format '%w %h\n' "$a/$name.png")
      share=$(awk -v c="${count%% *}" -v w="$width" -v h="$height" 'BEGIN { printf "%.3f", 100 * c / (w * h) }')
      echo "$size: ${count%% *} of $((width * height)) pixels differ by more than $fuzz % ($share %)"
      if awk -v s="$share" -v l="$limit" 'BEGIN { exit !(s > l) }'; then over=1; fi
    done
    exit "$over"
    ;;
  *)
    echo "usage: $0 take DIR | diff DIR_A DIR_B" >&2
    exit 2
    ;;
esac
