#!/usr/bin/env bash
# Frame time with gameplay recording off and on, at 540x960 under a virtual display (software
# OpenGL unless the machine has better). Each run boots (~420 frames), waits a second in the menu,
# then plays; "on" records from the start of the run to the end. Prints one JSON line per run.
# Usage: bench/recording.sh [frames]   (default 1500; --uncapped runs show the headroom as well)
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-1500}"
dotnet build src/Quorvex.Desktop -c Release -v q -nologo >/dev/null
game=src/Quorvex.Desktop/bin/Release/net10.0/Quorvex.dll
videos=$(mktemp -d)
trap 'rm -rf "$videos"' EXIT
run() {
  local label=$1 scene=$2; shift 2
  local data; data=$(mktemp -d)
  local line
  line=$(QUORVEX_SCENE_TEST=$scene QUORVEX_RECORD_SECONDS=3600 XDG_VIDEOS_DIR="$videos" \
    xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --window 540x960 --data-dir "$data" --server off \
    --fps-report "$@" 2>/dev/null | grep '^{' | tail -1)
  rm -rf "$data"
  echo "{\"run\":\"$label\",${line#\{}"
}
run "recording off" play --frames "$frames"
run "recording on" record --frames "$frames"
# Uncapped frames come faster than the boot's timed waits: four times the frames reach as far into the run.
run "recording off, uncapped" play --uncapped --frames $((frames * 4))
run "recording on, uncapped" record --uncapped --frames $((frames * 4))
ls -la "$videos"/Quorvex/ 2>/dev/null | grep -c mp4 | sed 's/^/videos written: /'
