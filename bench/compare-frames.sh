#!/usr/bin/env bash
# Runs the game's --bench and the bare Raylib baseline in turn (game, baseline, game, baseline, ...) and prints
# each pair's figures and the ratios game / baseline of mean and p95 frame time and of peak resident memory.
# Usage: bench/compare-frames.sh [PAIRS=3] [FRAMES=1200]; PIN="taskset -c 0-3" limits both to four cores and
# SIZE=1080x1920 sets the window of both (540x960).
# CAPPED=1 also runs the game once at its 60 FPS cap and prints the share of frames that kept the pace.
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-3}
frames=${2:-1200}
pin=${PIN:-}
size=${SIZE:-540x960}
dotnet build -c Release src/BrainBridge.Desktop >/dev/null
dotnet build -c Release bench/BrainBridge.RaylibBaseline >/dev/null
game=src/BrainBridge.Desktop/bin/Release/net10.0/BrainBridge.Desktop.dll
baseline=bench/BrainBridge.RaylibBaseline/bin/Release/net10.0/BrainBridge.RaylibBaseline.dll
display=()
# A screen taller than the tallest window measured, so the window is never cut to fit it.
if [ -z "${DISPLAY:-}" ]; then display=(xvfb-run -a -s "-screen 0 1600x2100x24"); fi
results=$(mktemp)
data=$(mktemp -d)
trap 'rm -rf "$results" "$data"' EXIT
for pair in $(seq "$pairs"); do
  rm -rf "$data"/*
  # Raylib writes its own warnings to stdout; the figures are the last JSON line.
  g=$("${display[@]}" $pin dotnet "$game" --data-dir "$data" --bench "$frames" --bench-size "$size" 2>/dev/null |
      grep '^{' | tail -1)
  b=$("${display[@]}" $pin dotnet "$baseline" "$frames" content/fonts/DejaVuSans-Bold.ttf - "$size" 2>/dev/null |
      grep '^{' | tail -1)
  echo "$g" >>"$results"
  echo "$b" >>"$results"
done
if [ -n "${CAPPED:-}" ]; then
  rm -rf "$data"/*
  "${display[@]}" $pin dotnet "$game" --data-dir "$data" --bench "$frames" --bench-size "$size" --bench-capped \
    2>/dev/null | grep '^{' | tail -1 >"$data/capped.json"
  python3 - "$data/capped.json" <<'PY'
import json, sys
g = json.load(open(sys.argv[1]))
print(f"capped game: {g['fps']:.1f} FPS, {g['framesOnPace']:.1%} of frames on the 60 FPS pace,"
      f" interval p99 {g['intervalP99Ms']:.2f} ms, frame work p99 {g['p99Ms']:.2f} ms")
PY
fi
python3 - "$results" <<'PY'
import json, statistics, sys
rows = [json.loads(line) for line in open(sys.argv[1])]
games, bases = rows[0::2], rows[1::2]
def ratio(key): return [g[key] / b[key] for g, b in zip(games, bases)]
for i, (g, b) in enumerate(zip(games, bases), 1):
    print(f"pair {i} at {g['width']}x{g['height']}: game mean {g['meanMs']:.2f} ms p95 {g['p95Ms']:.2f} ms"
          f" rss {g['peakResidentMb']:.0f} MB"
          f" | baseline mean {b['meanMs']:.2f} ms p95 {b['p95Ms']:.2f} ms rss {b['peakResidentMb']:.0f} MB")
g = games[-1]
print(f"game split (last run): step {g['stepMs']} scene {g['sceneMs']} ui {g['uiMs']} present {g['presentMs']} ms;"
      f" {g['drawCallsPerFrame']:.0f} draw calls, {g['verticesPerFrame']:.0f} vertices,"
      f" {g['bytesAllocatedPerFrame']:.0f} bytes allocated a frame;"
      f" {g['framesWithin16_7Ms']:.1%} of frames within 16.7 ms; cpu {g['cpuMsPerFrame']} ms a frame")
for key, name in (("meanMs", "mean"), ("p95Ms", "p95"), ("peakResidentMb", "resident memory"),
                  ("cpuMsPerFrame", "cpu a frame"), ("firstFrameSeconds", "first frame")):
    r = ratio(key)
    print(f"ratio game / baseline, {name}: median {statistics.median(r):.2f} (min {min(r):.2f}, max {max(r):.2f})")
PY
