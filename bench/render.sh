#!/usr/bin/env bash
# Window benchmark under a virtual display with software OpenGL, at 540x960 and 1280x720, on a
# quiet machine and with 8 cores kept busy (stress-ng). Prints one table:
#   boot      first menu frame and the loading scene's own waits, seconds from process start
#   alloc     managed bytes per frame after the first 10 s of a capped autoplay run
#   p50/p99   frame times of the capped run (60 fps), milliseconds
#   uncapped  median frame of an uncapped run, milliseconds
#   tris      triangles drawn per frame (uncapped run)
#   spp       samples passed per pixel: opaque pass, sky, total
# Not part of CI; the machine's other work shows in every figure, so take several runs.
#   bench/render.sh                          10-minute capped runs (passes the bonus road)
#   SECONDS_CAPPED=60 RUNS=1 bench/render.sh a quicker look
#   QUORVEX_BUILD=/path/to/net10.0 bench/render.sh   an existing build instead of building
#   BUILDS="before=/a/net10.0 after=/b/net10.0" bench/render.sh
#                                            several builds, run in turn under the same load
# Fixed scenes: the same picture in every build and run, for triangle and frame-time figures that
# compare (autoplay runs show a different street each time):
#   SCENES="menu saveme landing" BUILDS="before=… after=…" bench/render.sh
# runs each scene (menu: the main menu; otherwise a QUORVEX_SCENE_TEST state held still) with
# --fixed-step --uncapped and prints, per build and size, the triangles and samples per pixel of
# the held picture and its mean uncapped frame (median of RUNS). SHOTS=DIR also keeps a screenshot
# of each (DIR/<build>-<scene>-<size>.png) for a pixel comparison. LOADS as above (default none
# here). Every build must know --fixed-step.
set -euo pipefail
cd "$(dirname "$0")/.."

SIZES=${SIZES:-540x960 1280x720}
if [ -n "${SCENES:-}" ]; then LOADS=${LOADS:-none}; fi
LOADS=${LOADS:-none cpu8}
SECONDS_CAPPED=${SECONDS_CAPPED:-600}
SECONDS_LOADED=${SECONDS_LOADED:-60}
UNCAPPED_FRAMES=${UNCAPPED_FRAMES:-3000}
RUNS=${RUNS:-3}
SEED=${SEED:-7}

if [ -z "${BUILDS:-}" ]; then
  if [ -z "${QUORVEX_BUILD:-}" ]; then
    dotnet build src/Quorvex.Desktop -c Release -v q -nologo >/dev/null
    QUORVEX_BUILD=src/Quorvex.Desktop/bin/Release/net10.0
  fi
  BUILDS="this=$QUORVEX_BUILD"
fi
dll=""
command -v xvfb-run >/dev/null || { echo "render.sh needs xvfb-run" >&2; exit 1; }

work_prefix=quorvex-render-bench
# shellcheck source=bench/load.sh
. bench/load.sh

# One game run in the window; prints its JSON lines (boot, frames) to stdout, stats to $work/stats.
game() {
  local size=$1; shift
  xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --window "$size" --seed "$SEED" \
    --server off --data-dir "$(mktemp -d "$work/data.XXXX")" "$@" 2>"$work/stats" | grep '^{' || true
}

field() { sed -n "s/.*\"$1\":\([-0-9.]*\).*/\1/p" | head -n 1; }
# Median of the arguments ("-" for none).
med() { printf '%s\n' "$@" | grep -v '^-*$' | sort -g | awk '{ a[NR] = $1 } END { if (NR == 0) print "-"; else print a[int((NR + 1) / 2)] }'; }
# Averages of the stats windows after the first two (start-up), "-" when there are none;
# HELD=N takes only the last N windows instead (a fixed scene's held picture).
stat() {
  local windows
  if [ -n "${HELD:-}" ]; then windows=$(grep '^render:' "$work/stats" | tail -n "$HELD"); else windows=$(grep '^render:' "$work/stats" | tail -n +3); fi
  echo "$windows" | sed -n "s/.* $1=\([0-9.]*\).*/\1/p" | awk -v f="${2:-%.3f}" '{ s += $1; n++ } END { if (n) printf f, s / n; else print "-" }'
}

# Frames a fixed scene runs at 1/60 s steps: its state is reached and held well before the last
# two stats windows (300 frames each) begin.
scene_frames() { case $1 in landing) echo 2100 ;; *) echo 1500 ;; esac; }

if [ -n "${SCENES:-}" ]; then
  srow() { printf '%-8s %-9s %-5s %-8s %6s %6s %6s %6s %8s\n' "$@"; }
  srow build size load scene tris spp_op spp_sk spp frame_ms
  for size in $SIZES; do
    for load in $LOADS; do
      start_load "$load"
      for scene in $SCENES; do
        declare -A tris=() spo=() sps=() spt=() frames=()
        for run in $(seq "$RUNS"); do
          for build in $BUILDS; do
            name=${build%%=*}
            dll=${build#*=}/Quorvex.dll
            shot=()
            if [ -n "${SHOTS:-}" ] && [ "$run" = 1 ]; then mkdir -p "$SHOTS"; shot=(--screenshot "$SHOTS/$name-$scene-$size.png"); fi
            test=$scene; [ "$scene" = menu ] && test=""
            QUORVEX_SCENE_TEST=$test QUORVEX_RENDER_STATS=1 game "$size" --frames "$(scene_frames "$scene")" \
              --uncapped --fixed-step "${shot[@]}" >/dev/null
            tris[$name]+="$(HELD=2 stat tris %.0f) "
            op=$(HELD=2 stat spp_opaque); sk=$(HELD=2 stat spp_sky); tr=$(HELD=2 stat spp_transparent)
            spo[$name]+="$op "; sps[$name]+="$sk "
            spt[$name]+="$(awk -v a="$op" -v b="$sk" -v c="$tr" 'BEGIN { printf "%.3f", a + b + c }') "
            frames[$name]+="$(HELD=2 stat frame_ms) "
          done
        done
        for build in $BUILDS; do
          name=${build%%=*}
          srow "$name" "$size" "$load" "$scene" "$(med ${tris[$name]})" "$(med ${spo[$name]})" "$(med ${sps[$name]})" \
            "$(med ${spt[$name]})" "$(med ${frames[$name]})"
        done
        unset tris spo sps spt frames
      done
      stop_load
    done
  done
  echo "fixed scenes at 1/60 s steps, uncapped; medians of $RUNS runs of the held picture's last 600 frames."
  exit 0
fi

row() { printf '%-8s %-9s %-5s %6s %6s %7s %6s %6s %8s %6s %6s %6s %6s\n' "$@"; }
row build size load menu_s waits_s alloc_B p50_ms p99_ms uncap_ms tris spp_op spp_sk spp
for size in $SIZES; do
  for load in $LOADS; do
    start_load "$load"
    declare -A menus=() waits=() allocs=() p50s=() p99s=() uncaps=() tris=() spo=() sps=() spt=()
    for run in $(seq "$RUNS"); do
      # Builds take turns within each run, so a change in the machine's load hits them alike.
      for build in $BUILDS; do
        name=${build%%=*}
        dll=${build#*=}/Quorvex.dll
        line=$(game "$size" --autoplay --boot-report)
        menus[$name]+="$(echo "$line" | field menu_interactive_s) "
        waits[$name]=$(echo "$line" | field loading_waits_s)
        # Only the first quiet run is long (the allocation figure); the repeats show the spread.
        seconds=$SECONDS_LOADED
        if [ "$load" = none ] && [ "$run" = 1 ]; then seconds=$SECONDS_CAPPED; fi
        line=$(game "$size" --autoplay --frames $((seconds * 60)) --fps-report | grep '"frames"')
        [ "$run" = 1 ] && allocs[$name]=$(echo "$line" | field alloc_bytes_per_frame)
        p50s[$name]+="$(echo "$line" | field median_ms) "
        p99s[$name]+="$(echo "$line" | field p99_ms) "
        line=$(QUORVEX_RENDER_STATS=1 game "$size" --autoplay --frames "$UNCAPPED_FRAMES" --fps-report --uncapped | grep '"frames"')
        uncaps[$name]+="$(echo "$line" | field median_ms) "
        tris[$name]+="$(stat tris %.0f) "
        op=$(stat spp_opaque); sk=$(stat spp_sky); tr=$(stat spp_transparent)
        spo[$name]+="$op "; sps[$name]+="$sk "
        spt[$name]+="$(awk -v a="$op" -v b="$sk" -v c="$tr" 'BEGIN { printf "%.3f", a + b + c }') "
      done
    done
    stop_load
    for build in $BUILDS; do
      name=${build%%=*}
      row "$name" "$size" "$load" "$(med ${menus[$name]})" "${waits[$name]}" "${allocs[$name]:--}" \
        "$(med ${p50s[$name]})" "$(med ${p99s[$name]})" "$(med ${uncaps[$name]})" "$(med ${tris[$name]})" \
        "$(med ${spo[$name]})" "$(med ${sps[$name]})" "$(med ${spt[$name]})"
    done
    unset menus waits allocs p50s p99s uncaps tris spo sps spt
  done
done
echo "alloc is the first (longest) quiet capped run; the other columns are medians of $RUNS runs."
