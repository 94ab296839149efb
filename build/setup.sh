# Shared by ./play, ./test and ./tool, which set $root to the repository before they read this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  fonts-inter fonts-noto-cjk fonts-dejavu-core libfontconfig1
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
)
display_packages=(xvfb xdotool)
test_packages=("${display_packages[@]}" libgl1 libgl1-mesa-dri locales-all postgresql)

if ! command -v dotnet >/dev/null; then
  echo "Quilvane needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Fails when some stay missing.
install_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If the game does not start or text is missing, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project, silently unless it fails, and becomes its program.
build_and_run() {
  local project=$1 name output
  shift
  name=$(basename "$project")
  if ! output=$(dotnet build "$root/$project" -c Release -v q 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
