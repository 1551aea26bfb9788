#!/usr/bin/env bash
# Checks the format, builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The window tests need a display, a software OpenGL, a hand on the mouse, and the X libraries that SDL loads; some
# need a window manager. The Windows build is tried under Wine, and `file` tells what each published library is for.
window_packages=(
  xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libx11-xcb1 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  openbox wine64 file
)

install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "${window_packages[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || echo "Some package lists could not be updated; trying those at hand." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

# Adds up one counter over the result files of all test projects.
total() {
  { grep -rhs '<Counters ' "$results" || true; } |
    sed -E "s/.* $1=\"([0-9]+)\".*/\1/" |
    awk '{ sum += $1 } END { print sum + 0 }'
}

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release --disable-build-servers

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test -c Release --no-build --disable-build-servers --logger trx --results-directory "$results" "$@" || status=$?

failed=$(total failed)
if ((status != 0 && failed == 0)); then
  echo "The test run broke off, which counts as a failure."
  failed=1
fi
echo "$(total passed) passed, $failed failed"
exit "$status"
