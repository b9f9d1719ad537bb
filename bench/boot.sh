#!/usr/bin/env bash
# Start-up benchmark: seconds from process start to the first interactive menu frame, over the
# loading scene's own waits (the --boot-report line), at 540x960 under a virtual display, on a quiet
# machine and with 8 cores kept busy (stress-ng). Builds take turns within each run, so a change in
# the machine's load hits them alike; medians, with the load average seen.
#   bench/boot.sh                        this tree's build and its ReadyToRun publish (what ships)
#   RUNS=3 LOADS=none bench/boot.sh      a quicker look
#   BUILDS="before=/a/net10.0 after=/b/net10.0" bench/boot.sh
#   WAITS=4.86 bench/boot.sh             for builds whose report counts the waits differently
# Not part of CI; QUORVEX_BOOT_TRACE=1 on a single run prints its boot frames part by part.
set -euo pipefail
cd "$(dirname "$0")/.."

RUNS=${RUNS:-5}
LOADS=${LOADS:-none cpu8}
SIZE=${SIZE:-540x960}
command -v xvfb-run >/dev/null || { echo "boot.sh needs xvfb-run" >&2; exit 1; }

work_prefix=quorvex-boot-bench
# shellcheck source=bench/load.sh
. bench/load.sh

if [ -z "${BUILDS:-}" ]; then
  dotnet build src/Quorvex.Desktop -c Release -v q -nologo >/dev/null
  dotnet publish src/Quorvex.Desktop -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true \
    --artifacts-path "$work/artifacts" -o "$work/r2r" -v q -nologo >/dev/null
  BUILDS="jit=src/Quorvex.Desktop/bin/Release/net10.0 r2r=$work/r2r"
fi

field() { sed -n "s/.*\"$1\":\([-0-9.]*\).*/\1/p" | head -n 1; }
med() { printf '%s\n' "$@" | grep -v '^-*$' | sort -g | awk '{ a[NR] = $1 } END { if (NR == 0) print "-"; else print a[int((NR + 1) / 2)] }'; }
lo() { printf '%s\n' "$@" | grep -v '^-*$' | sort -g | head -n 1; }
hi() { printf '%s\n' "$@" | grep -v '^-*$' | sort -g | tail -n 1; }

printf '%-8s %-5s %7s %7s %7s %7s %7s %7s  %s\n' build load first_s menu_s waits_s over_s min max loadavg
for load in $LOADS; do
  start_load "$load"
  declare -A firsts=() menus=() overs=() waits=() loads=()
  for run in $(seq "$RUNS"); do
    for build in $BUILDS; do
      name=${build%%=*}
      loads[$name]+="$(cut -d' ' -f1 /proc/loadavg) "
      line=$(xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "${build#*=}/Quorvex.dll" --window "$SIZE" --server off \
        --data-dir "$(mktemp -d "$work/data.XXXX")" --boot-report 2>/dev/null | grep '^{"boot"' || true)
      menu=$(echo "$line" | field menu_interactive_s)
      wait_s=${WAITS:-$(echo "$line" | field loading_waits_s)}
      firsts[$name]+="$(echo "$line" | field first_frame_s) "
      menus[$name]+="$menu "
      waits[$name]=$wait_s
      [ -n "$menu" ] && overs[$name]+="$(awk -v m="$menu" -v w="$wait_s" 'BEGIN { printf "%.3f", m - w }') "
    done
  done
  stop_load
  for build in $BUILDS; do
    name=${build%%=*}
    # shellcheck disable=SC2086
    printf '%-8s %-5s %7s %7s %7s %7s %7s %7s  %s\n' "$name" "$load" "$(med ${firsts[$name]})" "$(med ${menus[$name]})" \
      "${waits[$name]}" "$(med ${overs[$name]:-})" "$(lo ${overs[$name]:-})" "$(hi ${overs[$name]:-})" "$(lo ${loads[$name]})-$(hi ${loads[$name]})"
  done
done
