#!/usr/bin/env bash
# Installs what is missing (Debian), checks the format, builds, checks the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool openbox wmctrl x11-utils libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fontconfig fonts-dejavu-core fonts-noto-cjk; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *'ok installed' ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# The screens again with DejaVu Sans as the only face, as on a machine without Noto. Korean, Japanese and Chinese have no
# letters there: the gallery says so and shoots nothing. The pictures of the skills and the maps are left out, since the
# stage's HUD that they show has pictures of its own. Then the tests of type and of what sits beside it.
gallery_with_dejavu_alone() {
  local fonts language languages
  fonts=$(dirname "$(fc-match -f '%{file}' 'DejaVu Sans:bold' 2>/dev/null || true)")
  [[ -f $fonts/DejaVuSans-Bold.ttf ]] || fonts=/usr/share/fonts/truetype/dejavu
  [[ -f $fonts/DejaVuSans-Bold.ttf ]] || { echo "DejaVu Sans Bold is not installed." >&2; return 1; }
  dejavu_alone=$(mktemp -d)
  trap 'rm -rf "$dejavu_alone"' EXIT
  printf '<?xml version="1.0"?>\n<fontconfig>\n  <dir>%s</dir>\n  <cachedir>%s/cache</cachedir>\n</fontconfig>\n' \
    "$fonts" "$dejavu_alone" >"$dejavu_alone/fonts.conf"
  IFS=$'\t' read -r -a languages < <(head -n 1 content/tables/lang.txt | tr -d '\r')
  for language in "${languages[@]:1}"; do
    FONTCONFIG_FILE="$dejavu_alone/fonts.conf" dotnet run -c Release --no-build --project tools/Ivra.Tools -- gallery \
      --out "$dejavu_alone/gallery" --language "$language" --only Boot,Collection,Common,Errand,Hud,Kit,Lobby,Shop,Alarms
  done
  FONTCONFIG_FILE="$dejavu_alone/fonts.conf" dotnet test -c Release --no-build \
    --filter 'FullyQualifiedName~TextLayoutTests|FullyQualifiedName~TextStyleTests|FullyQualifiedName~MarkScenarios|FullyQualifiedName~says_free|FullyQualifiedName~tags_its_level'
}

# The width that .editorconfig sets for C#, which dotnet format leaves unchecked; counted in characters, not bytes.
check_line_length() {
  local limit long
  limit=$(awk -F' *= *' '/^max_line_length/ { print $2; exit }' .editorconfig)
  long=$(LC_ALL=C.UTF-8 grep -rnE --include='*.cs' --exclude-dir=obj --exclude-dir=bin "^.{$((limit + 1)),}" src tests tools |
    cut -d: -f1,2 || true)
  [[ -z $long ]] || { printf '%s\nThese lines pass %s columns.\n' "$long" "$limit" >&2; return 1; }
}

install_missing_packages
dotnet restore
dotnet format --no-restore --verify-no-changes
check_line_length
dotnet build -c Release --no-restore
dotnet run -c Release --no-build --project tools/Ivra.Tools -- check
dotnet run -c Release --no-build --project tools/Ivra.Tools -- autoplay --seed 1 --through 2 --runs 6 --ranking 1
dotnet run -c Release --no-build --project tools/Ivra.Tools -- autoplay --seed 1 --through 1 --idle
dotnet run -c Release --no-build --project tools/Ivra.Tools -- skills
dotnet run -c Release --no-build --project tools/Ivra.Tools -- bench --monsters 300 --seconds 2
dotnet run -c Release --no-build --project tools/Ivra.Tools -- monkey --seed 1 --actions 1200
dotnet run -c Release --no-build --project tools/Ivra.Tools -- monkey --seed 2 --actions 1200 --faults
gallery_with_dejavu_alone
dotnet test -c Release --no-build
