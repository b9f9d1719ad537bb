#!/usr/bin/env bash
# Packages the Linux release into a temporary folder, installs it into a temporary home, and plays
# five seconds of it headless with no .NET SDK on the PATH; then uninstalls and checks it is gone.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT
fail() { echo "package test: $*" >&2; exit 1; }

QUORVEX_DIST="$tmp/dist" "$root/tools/package.sh" 0.0.0-test linux-x64 >/dev/null
tar -C "$tmp" -xzf "$tmp/dist/quorvex-0.0.0-test-linux-x64.tar.gz"
home="$tmp/home"; mkdir -p "$home"
env -i HOME="$home" PATH=/usr/bin:/bin "$tmp/quorvex-0.0.0-test-linux-x64/install.sh" >/dev/null

for f in .local/bin/quorvex .local/lib/quorvex/Quorvex .local/share/applications/quorvex.desktop \
         .local/share/icons/hicolor/16x16/apps/quorvex.png .local/share/icons/hicolor/512x512/apps/quorvex.png; do
  [ -e "$home/$f" ] || fail "install left out $f"
done

# A PATH with only a shell's basics: no dotnet, no SDK, no DOTNET_ROOT.
bare="$tmp/bare-bin"; mkdir -p "$bare"
ln -s /bin/sh "$bare/sh"
summary="$(cd "$tmp" && env -i HOME="$home" PATH="$bare" "$home/.local/bin/quorvex" \
  --headless --sim-seconds 5 --autoplay --server off --data-dir "$tmp/saves" 2>"$tmp/stderr")" \
  || { cat "$tmp/stderr" >&2; fail "the installed program failed"; }
echo "$summary" | grep -q '"frames":300' || fail "unexpected summary: $summary"
echo "$summary" | grep -q '"exceptions":0' || fail "exceptions in the run: $summary"
grep -q "chunk templates" "$tmp/stderr" || fail "the installed program did not find its assets"

env -i HOME="$home" PATH=/usr/bin:/bin "$tmp/quorvex-0.0.0-test-linux-x64/uninstall.sh" >/dev/null
for f in .local/bin/quorvex .local/lib/quorvex .local/share/applications/quorvex.desktop; do
  [ ! -e "$home/$f" ] || fail "uninstall left $f"
done
echo "package test: installed program ran without the SDK: $summary"
