# shellcheck shell=bash
# Sourced by run.sh and test.sh: finds the SDK, installs what is missing and builds the game.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$root/artifacts/game/hayloft

# "a|b" is a package that goes by another name on some releases.
game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxtst6 'libasound2t64|libasound2')

fail() {
  echo "hayloft: $*" >&2
  exit 1
}

is_installed() {
  local name
  for name in ${1//|/ }; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$name" 2>/dev/null) =~ (^|$'\n')installed ]] && return 0
  done
  return 1
}

name_on_this_release() {
  local name
  for name in ${1//|/ }; do
    [[ -n $(apt-cache madison "$name") ]] && break
  done
  echo "$name"
}

install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() names=() sudo=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing packages: ${missing[*]//|/ or }" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || fail "cannot update the package lists."
  for package in "${missing[@]}"; do
    names+=("$(name_on_this_release "$package")")
  done
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" >/dev/null ||
    fail "cannot install ${names[*]}."
}

# A checksum of each file that goes into the game's build, a line each.
build_sources() {
  (cd "$root" && find src content tools/Hayloft.ArtCompiler tools/Hayloft.MacBundle Directory.*.props global.json .editorconfig -type f -print0 | sort -z | xargs -0 cksum)
}

build_game() {
  local stamp=$root/artifacts/game.sources sources log=$root/artifacts/build.log registry
  sources=$(build_sources)
  [[ -x $game && -f $stamp && $(<"$stamp") == "$sources" ]] && return 0

  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed, and dotnet is not on the PATH."
  echo "Building Hayloft..." >&2
  # The build goes by the files' times, and a copy, an archive or a checkout can leave a changed file older than the
  # last build: the files whose content differs from the last build's are made newer, and all of them at first.
  mkdir -p "$root/artifacts"
  touch -a "$stamp"
  comm -13 <(sort "$stamp") <(sort <<<"$sources") | cut -d ' ' -f 3- | (cd "$root" && xargs -r -d '\n' touch -c --)
  rm -rf "$root/artifacts/game"
  # NuGet tries each address six times over some 40 seconds: three tries ride out a bad moment of the network.
  if ! NUGET_ENHANCED_MAX_NETWORK_TRY_COUNT=3 dotnet publish "$root/src/Hayloft.Desktop" -c Release -o "$root/artifacts/game" \
    --disable-build-servers >"$log" 2>&1; then
    registry=$(grep -om 1 'error NU1301: Unable to load the service index for source [^ ]*[^ .]' "$log") &&
      fail "the first build downloads the packages that it builds with, once, from ${registry##* }, which cannot be reached now (see $log)."
    cat "$log" >&2
    fail "the build failed."
  fi
  echo "$sources" >"$stamp"
}
