#!/usr/bin/env bash
# Runs every test. On a fresh Debian/Ubuntu machine it first installs what the tests need:
# a virtual display and software OpenGL for the window smoke test.
set -euo pipefail
cd "$(dirname "$0")"

need=()
command -v xvfb-run >/dev/null 2>&1 || need+=(xvfb xauth)
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] \
  || ls /usr/lib/*/dri/*swrast* >/dev/null 2>&1 || need+=(libgl1-mesa-dri)
ldconfig -p 2>/dev/null | grep -q 'libGL.so.1' || need+=(libgl1 libglx-mesa0)
# The recorder's test encodes a clip with ffmpeg and reads it back with ffprobe.
command -v ffmpeg >/dev/null 2>&1 && command -v ffprobe >/dev/null 2>&1 || need+=(ffmpeg)
# The quick-click window test presses the mouse through the X test extension.
ldconfig -p 2>/dev/null | grep -q 'libXtst.so.6' || need+=(libxtst6)
# The score server's tests start a PostgreSQL cluster and a Redis server of their own.
ls /usr/lib/postgresql/*/bin/initdb >/dev/null 2>&1 || need+=(postgresql)
command -v redis-server >/dev/null 2>&1 || need+=(redis-server)
# The save tests make a read-only folder with the immutable attribute (root ignores permission bits).
command -v chattr >/dev/null 2>&1 || need+=(e2fsprogs)
if [ ${#need[@]} -gt 0 ]; then
  echo "Installing test dependencies: ${need[*]}"
  SUDO=""
  [ "$(id -u)" -ne 0 ] && SUDO="sudo"
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq "${need[@]}" >/dev/null
fi

dotnet restore Quorvex.sln
dotnet build Quorvex.sln -c Release --no-restore
dotnet test Quorvex.sln -c Release --no-build "$@"

# The release a player installs: packaged, installed into a temporary home, played without the SDK.
tools/package-test.sh
