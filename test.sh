#!/usr/bin/env bash
# Installs what the tests need, builds, checks formatting and runs every test. Arguments go to the test runner.
set -euo pipefail
cd "$(dirname "$0")"

install_system_packages() {
  local needed=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 xvfb xdotool) missing=() package
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "The tests need OpenGL 3.3 with EGL (Mesa will do), Xvfb and xdotool. Install them and run this again." >&2
    exit 1
  fi
  for package in "${needed[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_system_packages
dotnet build -c Release
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release --no-build "$@"
