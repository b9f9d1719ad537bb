#!/usr/bin/env bash
# Builds the releases a player installs without the .NET SDK:
#
#   tools/package.sh VERSION [RID...]      (RIDs: linux-x64 win-x64; both by default)
#
# Each RID is a self-contained single-file program with its native libraries and assets/ beside it.
# Linux gets dist/quorvex-VERSION-linux-x64.tar.gz (program, .desktop file, icons, install.sh,
# uninstall.sh); Windows gets dist/quorvex-VERSION-win-x64.zip. QUORVEX_DIST moves dist/.
set -euo pipefail

[ $# -ge 1 ] || { echo "usage: tools/package.sh VERSION [linux-x64|win-x64 ...]" >&2; exit 2; }
version="$1"; shift
[[ "$version" =~ ^[0-9A-Za-z.+-]+$ ]] || { echo "package: bad version '$version'" >&2; exit 2; }
rids=("$@"); [ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64)

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
dist="${QUORVEX_DIST:-$root/dist}"
mkdir -p "$dist"
dist="$(cd "$dist" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

publish() {
  local rid="$1" out="$2"
  # Its own build folders: the shipped build differs (no debug states) and must not replace the working tree's.
  # Compiled ahead of time (ReadyToRun): start-up then runs machine code instead of compiling it first.
  dotnet publish "$root/src/Quorvex.Desktop" -c Release -r "$rid" --self-contained --artifacts-path "$work/artifacts-$rid" \
    -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:DebugType=none -p:QuorvexShipping=true -p:Version="${version%%[-+]*}" \
    -p:InformationalVersion="$version" -o "$out" >&2
  rm -f "$out"/*.pdb
}

for rid in "${rids[@]}"; do
  name="quorvex-$version-$rid"
  stage="$work/$name"
  case "$rid" in
    linux-x64)
      publish "$rid" "$stage/quorvex"
      for png in "$root"/assets/icons/quorvex-*.png; do
        size="$(basename "$png" .png)"; size="${size#quorvex-}"
        mkdir -p "$stage/icons/hicolor/${size}x${size}/apps"
        cp "$png" "$stage/icons/hicolor/${size}x${size}/apps/quorvex.png"
      done
      cp "$root/tools/package/quorvex.desktop" "$root/tools/package/install.sh" \
         "$root/tools/package/uninstall.sh" "$stage/"
      chmod +x "$stage/install.sh" "$stage/uninstall.sh" "$stage/quorvex/Quorvex"
      tar -C "$work" -czf "$dist/$name.tar.gz" "$name"
      echo "$dist/$name.tar.gz"
      ;;
    win-x64)
      publish "$rid" "$stage"
      (cd "$work" && /usr/bin/python3 -m zipfile -c "$dist/$name.zip" "$name")
      echo "$dist/$name.zip"
      ;;
    *) echo "package: unknown RID '$rid' (linux-x64, win-x64)" >&2; exit 2 ;;
  esac
done
