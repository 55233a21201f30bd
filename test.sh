#!/usr/bin/env bash
# Installs what is missing (Debian), checks the format, builds, checks the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool openbox wmctrl x11-utils libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-noto-cjk; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *'ok installed' ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_missing_packages
dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build -c Release --no-restore
dotnet run -c Release --no-build --project tools/Ivra.Tools -- check
dotnet run -c Release --no-build --project tools/Ivra.Tools -- autoplay --seed 1 --through 2 --runs 6 --ranking 1
dotnet run -c Release --no-build --project tools/Ivra.Tools -- autoplay --seed 1 --through 1 --idle
dotnet run -c Release --no-build --project tools/Ivra.Tools -- skills
dotnet run -c Release --no-build --project tools/Ivra.Tools -- bench --monsters 300 --seconds 2
dotnet run -c Release --no-build --project tools/Ivra.Tools -- monkey --seed 1 --actions 1200
dotnet run -c Release --no-build --project tools/Ivra.Tools -- monkey --seed 2 --actions 1200 --faults
dotnet test -c Release --no-build
