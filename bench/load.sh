# Sourced by the window benchmarks: a scratch folder removed on exit, and the optional
# background load (`cpu8`: stress-ng keeping 8 cores busy) started and stopped around runs.
# The caller sets `work_prefix` before sourcing.
work=$(mktemp -d "/tmp/${work_prefix:-quorvex-bench}.XXXXXX")
stress_pid=""
stop_load() {
  if [ -n "$stress_pid" ]; then kill "$stress_pid" 2>/dev/null || true; wait "$stress_pid" 2>/dev/null || true; fi
  stress_pid=""
}
cleanup() { stop_load; rm -rf "$work"; }
trap cleanup EXIT

start_load() {
  [ "$1" = none ] && return 0
  command -v stress-ng >/dev/null || { echo "the loaded runs need stress-ng" >&2; exit 1; }
  stress-ng --cpu 8 --timeout 3600 >/dev/null 2>&1 &
  stress_pid=$!
  sleep 2
}
